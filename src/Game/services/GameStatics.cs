namespace Game;

/// <summary>The values that cross scene loads in shared storage, cleared when a fresh run of the game begins.</summary>
public static class GameStatics
{
    /// <summary>Forgets the opponent found by the last search and the weapons placed in the shop.</summary>
    public static void ResetForNewRun()
    {
        Loading.ClearPlayer2Data();
        ShopManager.playerWeapons = new();
    }
}
