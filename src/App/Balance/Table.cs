using System.Globalization;
using System.Text;

namespace App.Balance;

/// <summary>A table of the lab: a name, its column heads and rows of cells already written as text, for CSV and the terminal alike.</summary>
public sealed class Table(string name, params string[] columns)
{
    private readonly List<string[]> _rows = new();

    public string Name { get; } = name;
    public IReadOnlyList<string> Columns { get; } = columns;
    public IReadOnlyList<IReadOnlyList<string>> Rows => _rows;

    /// <summary>The position of the column named <paramref name="column"/>.</summary>
    public int ColumnOf(string column) => Columns.ToList().IndexOf(column) is >= 0 and var i ? i : throw new ArgumentException($"{Name} has no column {column}.");

    /// <summary>Adds a row; numbers are written in the invariant culture, fractions with three decimals.</summary>
    public void Add(params object[] cells)
    {
        if (cells.Length != Columns.Count) throw new ArgumentException($"A row of {Name} needs {Columns.Count} cells, not {cells.Length}.");
        _rows.Add(cells.Select(Cell).ToArray());
    }

    private static string Cell(object value) => value switch
    {
        double d => d.ToString("0.000", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public string ToCsv()
    {
        var s = new StringBuilder();
        foreach (var row in _rows.Prepend(Columns.ToArray())) s.Append(string.Join(',', row.Select(Quoted))).Append('\n');
        return s.ToString();
    }

    private static string Quoted(string cell) =>
        cell.AsSpan().IndexOfAny(",\"\n") < 0 ? cell : "\"" + cell.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    /// <summary>The table with its columns lined up, numbers to the right, for the terminal.</summary>
    public string ToText()
    {
        var all = _rows.Prepend(Columns.ToArray()).ToList();
        var widths = Enumerable.Range(0, Columns.Count).Select(c => all.Max(r => r[c].Length)).ToArray();
        var s = new StringBuilder();
        foreach (var row in all)
        {
            for (int c = 0; c < row.Length; c++)
            {
                bool number = double.TryParse(row[c], NumberStyles.Float, CultureInfo.InvariantCulture, out _);
                s.Append(number ? row[c].PadLeft(widths[c]) : row[c].PadRight(widths[c]));
                s.Append(c < row.Length - 1 ? "  " : "");
            }
            s.Append('\n');
        }
        return s.ToString();
    }
}
