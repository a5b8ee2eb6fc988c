using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>A combatant as a fighter: health, the collider weapons hit, reactions to hits, the turn hand-over and the end of the battle.</summary>
public sealed class CharacterManager : Component
{
    /// <summary>Health on the scale where 100 is a full bar.</summary>
    public int health = 100;
    public CharacterType characterType;
    public Collider col = null!;
    public SkinnedMeshRenderer character = null!;
    public ParticleEffect stunEffect = null!;
    public ParticleEffect burningEffect = null!;
    public SpriteRenderer? leftEye;
    public SpriteRenderer? rightEye;
    public SceneObject shadowObj = null!;
    public Effects effects = null!;
    public WeaponsHolder weaponsHolder = null!;
    public AnimationController animationController = null!;
    public PlayersManager pm = null!;
    public UIManager uiManager = null!;
    public WeaponWheelManager wwm = null!;

    /// <summary>World position when the component was created.</summary>
    public Vector3 startPos;

    /// <summary>Euler angles in degrees when the component was created.</summary>
    public Vector3 startRot;
    public List<RigidBody> ragDollParts = new();

    /// <summary>"Left" for the player's combatant (its object's name contains "Left"), "Right" otherwise.</summary>
    public string whichSide => name.Contains("Left", StringComparison.Ordinal) ? "Left" : "Right";

    public void ReduceHealth(int val) { }

    public void CheckForGameOver() { }

    public void Loose() { }

    public void Victory() { }

    public void TurnDecider() { }

    public void ResetCharacter() { }

    public void RagDollOnorOff(bool state) { }

    public void MoveToEnemy() { }

    public void SetPostionBack() { }

    public IEnumerator BurnHimDown() { yield break; }

    public void ThrowBatWing() { }

    public void OnHit(Collider other) { }
}
