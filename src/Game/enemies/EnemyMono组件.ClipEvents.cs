/*
 * Lets animation clips play sounds, shake the camera and spawn ground effects on an enemy. The
 * sound methods only forward to AudioManager, while the two ground effects show the same prefab,
 * one at the enemy's position and one at a distance along its own X axis. Since clips find these
 * methods by name, a rename here has to be made in the clips too.
 */
namespace Lantern.Game;

// The sounds and effects that clips call by name.
public partial class EnemyMono组件
{
    /// <summary>
    /// Looked up on each call, so no reference to an earlier manager is kept.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Plays the hero's own light-attack sound, so a change to that sound is heard here as well.
    /// </summary>
    public void F_Ani_Paly_AudioC_轻击() => Audio.F_Play_SFX_玩家_轻攻击();

    public void F_Ani_Paly_AudioC_重击() => Audio.F_Play_SFX_玩家_重攻击();

    public void F_Ani_Paly_AudioC_砸地() => Audio.F_Play_SFX_砸地();

    public void F_Ani_Play_攻击音效1() => Audio.F_Play_SFX_小妖攻击();

    public void F_Ani_Play_大风车() => Audio.F_Play_SFX_大风车();

    public void F_Ani_Play_呱呱跳砸() => Audio.F_Play_SFX_呱呱跳砸();

    public void F_Ani_Play_呱呱跳() => Audio.F_Ani_Play_呱呱跳();

    public void F_Ani_Play_挥砍() => Audio.F_Play_SFX_挥砍();

    public void F_Ani_Play_拔刀() => Audio.F_Play_SFX_拔刀();

    public void F_Ani_Play_AudioC_小呱呱死亡() => Audio.F_Play_SFX_小呱呱死亡();

    public void F_Ani_Play_AudioC_撞击() => Audio.F_Play_SFX_撞击();

    public void F_Ani_Play_AudioC_撞击_音量(float 音量) => Audio.F_Play_SFX_撞击_音量(音量);

    public void F_Ani_Play_虎先锋直拳() => Audio.F_Play_SFX_虎先锋直拳();

    public void F_Play_SFX_虎先锋咆哮() => Audio.F_Play_SFX_虎先锋咆哮();

    public void F_Ani_Play_SFX_投掷() => Audio.F_Play_SFX_投掷();

    public void F_Ani_Play_SFX_重砸() => Audio.F_Play_SFX_重砸();

    public void F_Ani_Play_SFX_大落雷() => Audio.F_Play_SFX_大落雷();

    public void F_Ani_Play_SFX_小电流() => Audio.F_Play_SFX_小电流();

    public void F_Ani_Play_SFX_打铁_1() => Audio.F_Play_SFX_打铁_1();

    /// <summary>
    /// The clip sets only the duration; the other arguments are the same for each shake.
    /// </summary>
    public void F_Ani_屏幕震动(float 持续时间) => CameraController.Instance.F_屏幕震动(持续时间, 0.25f, 13, true);

    /// <summary>
    /// Scales both axes alike, so 2 doubles width and height. The prefab must be assigned, as the !
    /// checks nothing at run time.
    /// </summary>
    public void F_Ani_生成拍地板特效(float size) =>
        Reusable.Show(_拍地板特效Prefab!, Position).Transform.LocalScale = new(size, size);

    // In its own frame, since a shape that the hero borrows is mirrored by him, and shrunk.
    public void F_Ani_生成地裂(float distance) =>
        Reusable.Show(_拍地板特效Prefab!, Transform.World.Point(new(distance, 0))).Transform.LocalScale = new(
            this.Facing(),
            1
        );
}
