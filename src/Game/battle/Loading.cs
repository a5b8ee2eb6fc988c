using Platform;

namespace Game;

/// <summary>The opponent's identity found by the search screen; it outlives scene loads.</summary>
public sealed class Loading : Component
{
    /// <summary>The opponent names the search picks from, in their stored order.</summary>
    public static readonly IReadOnlyList<string> OpponentNames = new[]
    {
        "Noah", "Oliver", "George", "Leo", "Theo", "Arthur", "Freddie", "Harry", "Charlie", "Jack", "Archie", "Oscar",
        "Henry", "Alfie", "Jacob", "Finley", "Teddy", "Tommy", "Thomas", "Lucas", "Roman", "Arlo", "Isaac", "Max",
        "Theodore", "Elijah", "Albie", "Mason", "Logan", "Joshua", "Harrison", "James", "William", "Ethan", "Reuben",
        "Reggie", "Rory", "Alexander", "Louie", "Luca", "Hunter", "Ezra", "Ronnie", "Sebastian", "Adam", "Hugo", "Jude",
        "Hudson", "Dylan", "Alex", "Zachary", "Jaxon", "Joseph", "Benjamin", "Edward", "Grayson", "Ollie", "Oakley",
        "Toby", "Louis", "Riley", "Caleb", "Daniel", "Rowan", "Carter", "Ellis", "Chester", "Blake", "Bobby", "Frankie",
        "Finn", "Jackson", "Liam", "Harvey", "Jake", "Jenson", "Lewis", "Elliot", "Kai", "Nathan", "Samuel", "Albert",
        "Elliott", "Jasper", "Eli", "Cody", "Myles", "Ryan", "Ralph", "Michael", "Yusuf", "Jayden", "Stanley", "Matthew",
        "Brody", "Gabriel", "Jesse", "Felix", "Leon", "David",
    };

    private static (string name, Color color)? _player2Data;

    /// <summary>
    /// The opponent's name and colour. A battle started without a search gets a name drawn from
    /// <see cref="OpponentNames"/> at first use, and white.
    /// </summary>
    public static (string name, Color color) player2Data
    {
        get => _player2Data ??= (OpponentNames[Rand.Range(0, OpponentNames.Count)], Color.White);
        set => _player2Data = value;
    }

    /// <summary>Forgets the identity, so that the next read draws a fresh default (a new run of the game).</summary>
    public static void ClearPlayer2Data() => _player2Data = null;
}
