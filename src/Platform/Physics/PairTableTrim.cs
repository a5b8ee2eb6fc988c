using System.Reflection;
using Jitter2.Collision;

namespace Platform;

/// <summary>
/// Keeps the physics library's table of potential pairs near the size its pairs need. The library never lets the table
/// below 16,384 slots and walks every slot in each step to find the few dozen pairs of a battle, which cost more than
/// the rest of the step. The table is private to the library, so it is reached by name; if a later version renames it,
/// the table is left as the library sizes it and only the speed is lost.
/// </summary>
internal sealed class PairTableTrim
{
    /// <summary>Slots kept at the least; the table grows by itself (to the library's minimum) when its pairs need more.</summary>
    private const int Smallest = 64;

    /// <summary>Slots a pair, so that the table is trimmed again only after the pairs have doubled or halved.</summary>
    private const int SlotsPerPair = 4;

    private readonly DynamicTree _tree;
    private readonly Action<int>? _resize;

    public PairTableTrim(DynamicTree tree)
    {
        _tree = tree;
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        object? table = typeof(DynamicTree).GetField("potentialPairs", Private)?.GetValue(tree);
        var resize = table?.GetType().GetMethod("Resize", Private, [typeof(int)]);
        if (table != null && resize != null) _resize = resize.CreateDelegate<Action<int>>(table);
    }

    /// <summary>Shrinks the table if it holds at least twice the slots its pairs need.</summary>
    public void Trim()
    {
        if (_resize == null) return;
        var (slots, pairs) = _tree.HashSetInfo;
        int wanted = Smallest;
        while (wanted < pairs * SlotsPerPair) wanted *= 2;
        if (wanted * 2 <= slots) _resize(wanted);
    }
}
