using Game.Battle;
using Platform;

namespace Game.SceneData.Figures;

/// <summary>One combatant as built: its object and components, and the bones that hold its weapons and effects.</summary>
public sealed record Combatant(
    SceneObject root, CharacterManager cm, AnimationController ac, WeaponsHolder wh, AimController aim, Transform hand, Transform head);
