namespace App.Simulation;

/// <summary>How one simulated battle ended and how long it took in game seconds.</summary>
public readonly record struct BattleOutcome(bool won, double gameSeconds);
