/*
 * Builds options that commands share in name and format. Each call makes a new instance, which the
 * command keeps, since it is also the key for reading the value from the parse result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Reveille.Workbench.Commands;

/// <summary>Options that several commands take.</summary>
internal static class CommonOptions
{
    public static Option<string> Output(string description) => new("--out") { Description = description, Required = true };

    public static Option<string> Language() =>
        new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong([.. Languages.Codes]);

    public static Option<TimeOnly> TimeOfDay() =>
        new("--time") { Description = "The time of day, as HH:MM", DefaultValueFactory = _ => new TimeOnly(12, 0) };

    public static Option<Vector2> Size(string description, int width, int height) =>
        new("--size")
        {
            Description = $"{description}, as WIDTHxHEIGHT",
            DefaultValueFactory = _ => new Vector2(width, height),
            CustomParser = result => ParsePair(result, 'x'),
        };

    public static Vector2 ParsePair(ArgumentResult result, char separator)
    {
        // Takes exactly two numbers: with 'x', "320x260" gives (320, 260), while "320" and "1x2x3"
        // are errors. The invariant culture makes the dot the decimal sign on every machine.
        if (result.Tokens[0].Value.Split(separator) is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var y))
        {
            return new Vector2(x, y);
        }

        // The error is what rejects the input; the value returned after it is only a filler.
        result.AddError($"Expected two numbers with '{separator}' between them.");
        return default;
    }
}
