using Platform;

namespace Game.Tests.weapons.practice;

/// <summary>The practice weapon's actor: a dart in the fist that flies along the arc, and on a miss goes home and ends the thrower's turn.</summary>
public sealed class PracticeDart : Component
{
    public Transform hand = null!;
    public AnimationController thrower = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Ground") || !sceneObject.activeSelf) return;
        GoHome();
        thrower.Invoke(nameof(AnimationController.ToIdle), 0.5f);
    }

    /// <summary>Stops the flight and puts the dart back in the fist, hidden.</summary>
    public void GoHome()
    {
        Tweens.Kill(transform);
        transform.SetParent(hand, worldPositionStays: false);
        transform.localPosition = WeaponActors.Fist;
        sceneObject.SetActive(false);
    }
}
