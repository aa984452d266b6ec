namespace QZV;

/// <summary>Ids of material properties, looked up once.</summary>
public static class MyID
{
    public static readonly int _Shader_Outlines_Size = Material.PropertyId("_Outlines_Size");
}
