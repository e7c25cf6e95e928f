namespace Hornabbles.DevTools;

/// <summary>One call of a cheat, with its arguments as text.</summary>
public sealed record CheatMethodInvokeInfo(string classGUID = "", string methodGUID = "")
{
    public IReadOnlyList<ParameterInfo> parameters { get; init; } = [];

    /// <param name="type">A full name. It comes from outside, so it is only ever compared, and no type is loaded by it.</param>
    public sealed record ParameterInfo(string type = "", string value = "")
    {
        static readonly IReadOnlyDictionary<string, Func<string, object?>> Readers = new Dictionary<string, Func<string, object?>>
        {
            ["System.String"] = text => text,
            ["System.Boolean"] = text => SaveText.Read<bool>(text),
            ["System.Single"] = text => SaveText.Read<float>(text),
            ["System.Int32"] = text => SaveText.Read<int>(text),
            ["System.Double"] = text => SaveText.Read<double>(text),
            ["System.DateTime"] = text => SaveText.Read<DateTime>(text),
        };

        public static bool Supports(string type) => Readers.ContainsKey(type);

        public static ParameterInfo Of(object value) => new(value.GetType().FullName!, value switch
        {
            float number => number.ToString("G7", SaveText.Culture),
            double number => number.ToString("G15", SaveText.Culture),
            _ => SaveText.Of(value),
        });

        /// <summary>Null when the type is not supported or the text is not of it.</summary>
        public object? GetValue() => Readers.GetValueOrDefault(type)?.Invoke(value);
    }
}
