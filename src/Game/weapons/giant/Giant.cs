using System.Numerics;
using Game.Battle;
using Platform;

namespace Game.WeaponKits;

/// <summary>The giant that walks in from the background, sinking the buildings in its way, and stamps on the victim.</summary>
public sealed class Giant : Component
{
    public int damageRate;
    public bool startMoving;
    public ParticleEffect dustEffect = null!;

    /// <summary>The crack in the ground under the victim, see-through until the stamp fades it in.</summary>
    public MeshRenderer crack = null!;
    public SceneObject[] buildings = Array.Empty<SceneObject>();

    /// <summary>Walking speed in units per second.</summary>
    public float speed;

    /// <summary>Places the giant in the background on the attacker's side (true for the player's) and starts its walk.</summary>
    public void GetReadyForAction(bool leftorright)
    {
        float side = leftorright ? 1f : -1f;
        transform.position = leftorright ? new Vector3(-14.6f, 0f, 35.5f) : new Vector3(15f, 0f, 38f);
        transform.eulerAngles = new Vector3(0f, 150f * side, 0f);
        // Dust and crack wait at the victim's place; a giant without them still walks and stamps.
        if (dustEffect != null) dustEffect.transform.position = new Vector3(3f * side, 0.5f, 0f);
        if (crack != null) crack.transform.position = new Vector3(3f * side, 0f, 0f);
        speed = leftorright ? 10f : 8f;
        startMoving = true;
        foreach (var building in buildings) building.transform.TweenPositionY(-18f, 0.25f).SetEase(Ease.Flash);
    }

    protected override void Update()
    {
        if (startMoving) transform.position += transform.forward * (speed * Time.deltaTime);
    }

    /// <summary>The ground trembles under a footfall; nothing calls it, as the giant's walk shakes nothing.</summary>
    public void ShakeCam()
    {
        if (CameraShake.instance is { } shake) shake.shakeAmount = 0.25f;
        CameraShake.Shake(0.1f);
    }

    public void StopMoving() => startMoving = false;
}
