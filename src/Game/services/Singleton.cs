using Platform;

namespace Game.Services;

/// <summary>
/// A persistent singleton: the first instance registers itself and its object survives scene loads (only when it is a
/// top-level object); a later duplicate component is destroyed at once, leaving its object and other components.
/// Subclasses put their own creation step in <see cref="OnAwake"/>, which runs after the registration.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance; null before the first one is created or once it is destroyed.</summary>
    public static T? Instance => SingletonSlot<T>.Live;

    /// <summary>The same as <see cref="Instance"/>.</summary>
    public static T? instance => Instance;

    protected sealed override void Awake()
    {
        var current = Instance;
        if (current == null)
        {
            SingletonSlot<T>.Register((T)this);
            sceneObject.KeepAcrossLoads();
        }
        else if (current != this)
        {
            SceneObject.Destroy(this);
            return;
        }
        OnAwake();
    }

    /// <summary>The subclass's own creation step; a duplicate that was removed does not run it.</summary>
    protected virtual void OnAwake() { }
}
