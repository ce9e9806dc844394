using System.Text;

namespace Kestrune.Data.Localization.Csv;

/// <summary>Reads a comma-separated table whose cells may be quoted and span lines.</summary>
public sealed class CsvReader(CsvConfig config)
{
    /// <summary>The rows, each without its trailing empty cells. Empty lines are skipped.</summary>
    public IEnumerable<List<string>> Read(string text) => LogicalLines(text).Where(line => line.Length > 0).Select(ParseLine);

    // An odd number of quotation marks means that a cell goes on in the next line.
    private static IEnumerable<string> LogicalLines(string text)
    {
        using var reader = new StringReader(text);
        string? unfinished = null;
        while (reader.ReadLine() is { } physical)
        {
            var line = unfinished is null ? physical : $"{unfinished}\n{physical}";
            unfinished = line.AsSpan().Count('"') % 2 == 0 ? null : line;
            if (unfinished is null)
            {
                yield return line;
            }
        }
    }

    private List<string> ParseLine(string line)
    {
        List<string> cells = [];
        var position = 0;
        while (position < line.Length)
        {
            cells.Add(line[position] == config.QuotationMark ? ReadQuoted(line, ref position) : ReadPlain(line, ref position));
        }

        return cells[..(cells.FindLastIndex(cell => cell.Length > 0) + 1)];
    }

    private string ReadPlain(string line, ref int position)
    {
        var delimiter = line.IndexOf(config.Delimiter, position);
        var cell = delimiter < 0 ? line[position..] : line[position..delimiter];
        position += cell.Length + 1;
        return cell;
    }

    private string ReadQuoted(string line, ref int position)
    {
        var cell = new StringBuilder();
        for (position++; position < line.Length; position++)
        {
            if (line[position] == config.QuotationMark && (++position == line.Length || line[position] == config.Delimiter))
            {
                break;
            }

            cell.Append(line[position]);
        }

        position++;
        return cell.ToString();
    }
}
