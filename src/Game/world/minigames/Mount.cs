namespace Lantern.Game;

/// <summary>Someone who carries the hero on their back. The rider is part of the mount's own model.</summary>
public abstract class Mount : Component
{
    private const int SageOutfit = 4002;

    public Animator _Ani = null!;
    public Animator _Ani_背上 = null!;
    public AnimatorController _AniC_背上_Tobran = null!;
    public AnimatorController _AniC_背上_大圣 = null!;

    public void F_设置背上角色装扮() =>
        _Ani_背上.Controller =
            MyDataManager.Instance._Data_SL._当前使用套装 == SageOutfit ? _AniC_背上_大圣 : _AniC_背上_Tobran;
}
