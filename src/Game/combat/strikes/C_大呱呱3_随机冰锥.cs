namespace Lantern.Game;

/// <summary>Gives an icicle one of several looks.</summary>
public class C_大呱呱3_随机冰锥 : Component
{
    public SpriteRenderer _SR_冰锥 = null!;
    public List<Sprite> _List_冰锥 = [];

    protected override void OnCreate() => _SR_冰锥.Sprite = _List_冰锥.GetRandom();
}
