using Game.Battle;
using Game.Screens;
using Game.Services.Analytics;

namespace Game.Services;

/// <summary>
/// The game's process-wide statics, all of them its design's own: the singletons' instances, the values that cross
/// scene loads in shared storage and the analytics clients. One call resets them when a fresh run of the game begins.
/// </summary>
public static class GameStatics
{
    /// <summary>
    /// Empties every singleton slot, forgets the opponent found by the last search and the weapons placed in the shop,
    /// and starts fresh analytics clients that write to <paramref name="analyticsFolder"/> (null keeps their events in memory).
    /// </summary>
    public static void ResetForNewRun(string? analyticsFolder = null)
    {
        SingletonSlots.ClearAll();
        PlayersManager.instance = null!;
        EnemyController.instance = null!;
        FaceBookScript.instance = null;
        GameEssentials.remoteConfigVal = "0";
        Loading.ClearPlayer2Data();
        ShopManager.playerWeapons = new();
        AnalyticsClients.Use(analyticsFolder);
    }
}
