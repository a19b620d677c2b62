namespace Quenthorn.Engine.UI;

/// <summary>Base of the engine's UI components: enable and disable reach the UI system without a script base.</summary>
public abstract class UIBehaviour : Behaviour
{
    internal override void AwakeCore() => OnAwake();
    internal override void EnableCore() => OnEnabled();
    internal override void DisableCore() => OnDisabled();
    internal override void DestroyCore() => OnDestroyed();

    /// <summary>The rectangle of this object, swapped in when it still has a plain transform.</summary>
    public RectTransform rectTransform => transform as RectTransform ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Enabled, and its object active in the hierarchy.</summary>
    public bool IsActive() => isActiveAndEnabled;

    private protected virtual void OnAwake() { }
    private protected virtual void OnEnabled() { }
    private protected virtual void OnDisabled() { }
    private protected virtual void OnDestroyed() { }

    private protected static UiSystem System => World.Current.GetModule<UiSystem>();
}
