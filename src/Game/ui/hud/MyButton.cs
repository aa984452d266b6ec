namespace Lantern.Game;

/// <summary>A touch button that reports going down and coming up, like a key.</summary>
public class MyButton : Component, IPressListener
{
    public Callback _Down = new();
    public Callback _Up = new();

    public void OnPointerDown(Vec2 point) => _Down.Invoke();

    public void OnPointerUp(Vec2 point) => _Up.Invoke();
}
