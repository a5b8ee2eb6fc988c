using Platform;

namespace Game;

/// <summary>Shows exactly one body and one hair style of a girl character, chosen by index.</summary>
public sealed class RandomGirlCharacter : Component
{
    public int CharactersIndex;
    public int hairIndex;
    public SkinnedMeshRenderer[] Characters = Array.Empty<SkinnedMeshRenderer>();
    public SkinnedMeshRenderer[] hairs = Array.Empty<SkinnedMeshRenderer>();
}
