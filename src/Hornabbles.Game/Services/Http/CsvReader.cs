/*
 * Splits comma-separated text in one pass: Parse holds the position, and ReadField moves it by
 * reference to the separator that ended the field.
 */
using System.Text;

namespace Hornabbles.Services;

public static class CsvReader
{
    /// <summary>Rows of fields. Quotes protect commas and line breaks, and white space after a row's end is skipped.</summary>
    public static List<List<string>> Parse(string src)
    {
        List<List<string>> rows = [];
        for (var at = 0; at < src.Length;)
        {
            List<string> row = [];
            // The separator is consumed here: a comma asks for another field, so "a," gives "a"
            // and an empty one.
            do
                row.Add(ReadField(src, ref at));
            while (at < src.Length && src[at++] == ',');
            rows.Add(row);
            while (at < src.Length && char.IsWhiteSpace(src[at]))
                at++;
        }
        return rows;
    }

    static string ReadField(string src, ref int at)
    {
        var field = new StringBuilder();
        for (var isQuoted = false; at < src.Length && (isQuoted || src[at] is not (',' or '\r' or '\n')); at++)
        {
            // Inside quotes a doubled quote adds one quote; a lone quote is dropped and only
            // switches isQuoted.
            if (src[at] != '"')
                field.Append(src[at]);
            else if (isQuoted && src.AsSpan(at).StartsWith("\"\""))
                field.Append(src[++at]);
            else
                isQuoted = !isQuoted;
        }
        return field.ToString();
    }
}
