namespace Game.Battle;

/// <summary>The kind of figure a combatant is; both combatants of a scene are of one kind.</summary>
public enum CharacterType
{
    None = 0,
    StickMan = 1,
    Humanoid = 2,
    SuperHeros = 3,
    Girls = 4,
}
