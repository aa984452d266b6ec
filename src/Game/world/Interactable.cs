namespace Lantern.Game;

/// <summary>A level object that offers a prompt while the hero stands in its trigger, and answers the interact key.</summary>
public abstract class Interactable : Component
{
    /// <summary>Where the prompt hangs.</summary>
    public Transform _Tsf_UI = null!;

    [Runtime]
    private ItemUI_交互? prompt;

    /// <summary>False once it is used up: it then ignores the hero.</summary>
    protected virtual bool IsOnOffer => true;

    /// <summary>What the interact key does here.</summary>
    protected abstract void Use();

    protected ItemUI_交互 CreatePrompt(string verb)
    {
        prompt = UIManager.Instance.F_Get_ItemUI_交互();
        prompt._可见性 = false;
        prompt.F_SetPos(_Tsf_UI.Position);
        prompt.F_SetText(verb);
        return prompt;
    }

    /// <summary>Hides the prompt and lets go of the key.</summary>
    protected void Withdraw()
    {
        prompt?._可见性 = false;
        Unbind();
    }

    protected void Unbind() => MyInputManager.Instance._Key_Down_交互 -= OnInteractKey;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero || !IsOnOffer)
            return;
        prompt!.F_SetPos(_Tsf_UI.Position);
        prompt._可见性 = true;
        Unbind();
        MyInputManager.Instance._Key_Down_交互 += OnInteractKey;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsHero && IsOnOffer)
            Withdraw();
    }

    protected override void OnLateUpdate()
    {
        if (prompt is { _可见性: true })
            prompt.F_SetPos(_Tsf_UI.Position);
    }

    protected override void OnDisable() => Withdraw();

    protected override void OnDestroy() => prompt?.Object.Destroy();

    // The key also arrives while the game is paused, in a dialogue, or with the hero dead.
    private void OnInteractKey()
    {
        if (GameManager._CanPlay && !GameManager.Instance._PC.F_玩家已经死亡())
            Use();
    }
}
