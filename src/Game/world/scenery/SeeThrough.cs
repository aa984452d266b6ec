/*
 * Fades scenery when the hero enters its trigger and restores it when he leaves. C_前景层 fades the
 * sprites below one transform and counts the hero's colliders, while C_场景_玩家在下面就半透明 goes by the
 * Player tag without counting. The latter takes its sprites from Pictures, which its subclass
 * overrides to fade a whole list with the same trigger code.
 */
namespace Lantern.Game;

/// <summary>A foreground layer that turns see-through while the hero is behind it.</summary>
public sealed class C_前景层 : Component
{
    private const float FadedAlpha = 0.4f;
    private const float FadeTime = 0.2f;

    public Transform _Tsf_虚化层 = null!;
    public SpriteRenderer[] _List_SR_图层 = [];

    /// <summary>How many of the hero's colliders are inside.</summary>
    public int Count;

    protected override void OnCreate()
    {
        _List_SR_图层 = [.. _Tsf_虚化层.AllBelow<SpriteRenderer>()];
        foreach (var layer in _List_SR_图层)
            layer.Color = Color.White;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Count moves only for the hero, since the test before it short-circuits. With two
        // colliders, the first takes it from 0 to 1 and fades, and the second takes it to 2
        // without effect; on the way out, only the exit that finds 1 restores the layers.
        if (other.IsHero && Count++ == 0)
            Fade(FadedAlpha);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsHero && Count-- == 1)
            Fade(1);
    }

    private void Fade(float alpha)
    {
        foreach (var layer in _List_SR_图层)
            layer.FadeTo(alpha, FadeTime);
    }
}

/// <summary>Overhanging scenery that is translucent while the hero is beneath it.</summary>
public class C_场景_玩家在下面就半透明 : Component
{
    private const float FadedAlpha = 0.6f;
    private const float FadeTime = 0.25f;

    public SpriteRenderer? _SR;

    /// <summary>
    /// A missing sprite yields an empty sequence, so the loops over it do nothing.
    /// </summary>
    protected virtual IEnumerable<SpriteRenderer> Pictures => _SR == null ? [] : [_SR];

    protected override void OnEnable()
    {
        foreach (var picture in Pictures)
            picture.SetAlpha(1);
    }

    protected override void OnTriggerEnter(Collider other) => FadeFor(other, FadedAlpha);

    protected override void OnTriggerExit(Collider other) => FadeFor(other, 1);

    private void FadeFor(Collider other, float alpha)
    {
        if (other.Object.Tag == "Player")
            foreach (var picture in Pictures)
                picture.FadeTo(alpha, FadeTime);
    }
}

/// <summary>The same for several sprites at once.</summary>
public sealed class C_场景_玩家在下面就_多个半透明 : C_场景_玩家在下面就半透明
{
    public List<SpriteRenderer> _List_SR = [];

    protected override IEnumerable<SpriteRenderer> Pictures => _List_SR;
}
