using System.Numerics;
using Game.Battle;

namespace Game.WeaponKits;

/// <summary>What a shot that missed does: the shooter is angry and the other side laughs at it.</summary>
internal static class MissReaction
{
    public static void LaughAtShooter(PlayersManager pm, bool byPlayer)
    {
        (byPlayer ? pm.enemyAC : pm.playerAC).currentAnimState = AnimationStates.Laughing;
        var emoji = EmojiManager.instance;
        emoji?.PlaceAndPlayEmojiEffect(byPlayer, Vector3.Zero, EmojiTypes.EmojiAngry);
        emoji?.PlaceAndPlayEmojiEffect(!byPlayer, Vector3.Zero, EmojiTypes.EmojiLaughing);
    }
}
