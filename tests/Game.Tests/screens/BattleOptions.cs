namespace Game.Tests.screens;

/// <summary>What a fixture battle scene holds beyond its screens, wheel and combatants.</summary>
internal sealed record BattleOptions
{
    /// <summary>The weapon names of the eight wheel slots, in ring order.</summary>
    public IReadOnlyList<string> slots { get; init; } = TestBattle.DistinctSlots;

    public bool withHelp { get; init; }

    public bool withAnalytics { get; init; }

    public CharacterType characterType { get; init; } = CharacterType.StickMan;
}
