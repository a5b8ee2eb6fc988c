using Platform;

namespace Game.Services;

/// <summary>
/// A scene singleton: the first instance registers itself and nothing survives a scene load; a duplicate is left
/// alone and keeps running. Subclasses put their own creation step in <see cref="OnAwake"/>, which runs after the registration.
/// </summary>
public abstract class SingletonInstance<T> : Component where T : SingletonInstance<T>
{
    /// <summary>The registered instance; null before the first one is created or once it is destroyed (as by a scene load).</summary>
    public static T? Instance => SingletonSlot<T>.Live;

    /// <summary>The same as <see cref="Instance"/>.</summary>
    public static T? instance => Instance;

    protected sealed override void Awake()
    {
        if (Instance == null) SingletonSlot<T>.Register((T)this);
        OnAwake();
    }

    /// <summary>The subclass's own creation step, run by every instance, the duplicates included.</summary>
    protected virtual void OnAwake() { }
}
