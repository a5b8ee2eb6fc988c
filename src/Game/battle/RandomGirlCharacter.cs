using Platform;

namespace Game.Battle;

/// <summary>Shows exactly one body and one hair style of a girl character, chosen by index.</summary>
public sealed class RandomGirlCharacter : Component
{
    public int CharactersIndex;
    public int hairIndex;
    public SkinnedMeshRenderer[] Characters = Array.Empty<SkinnedMeshRenderer>();
    public SkinnedMeshRenderer[] hairs = Array.Empty<SkinnedMeshRenderer>();

    protected override void Update()
    {
        ShowOnly(Characters, CharactersIndex);
        ShowOnly(hairs, hairIndex);
    }

    // An index outside the set shows none of it.
    private static void ShowOnly(SkinnedMeshRenderer[] set, int index)
    {
        for (int i = 0; i < set.Length; i++) set[i].sceneObject.SetActive(i == index);
    }
}
