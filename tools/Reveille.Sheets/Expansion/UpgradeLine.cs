namespace Reveille.Sheets.Expansion;

/// <summary>One row of an upgrade sheet, ready to be written in the sheet's column form.</summary>
public sealed record UpgradeLine(
    string Key,
    SpriteName Icon,
    int Price,
    int Energy,
    int Water,
    IEnumerable<(AdditiveType Kind, double Amount)> Stats)
{
    private const int NeedColumns = 3;

    /// <summary>The stats come last, so that a row may end after its own.</summary>
    public static string Header { get; } = string.Join(
        ',',
        [
            "key,icon_param_name,building_photo_name,currency_param_name,currency_param_value",
            .. Enumerable.Repeat("needs_param_name,needs_param_value", NeedColumns),
            .. Enumerable.Repeat("additive_param_name,additive_param_value", Enum.GetValues<AdditiveType>().Length),
        ]);

    public SpriteName? Photo { get; init; }

    public int BuildSeconds { get; init; }

    public override string ToString() =>
        $"{Key},{Icon},{Photo},Dollar,{Price},Electricity,{Energy},Water,{Water},Duration,{BuildSeconds}"
        + string.Concat(Stats.Select(stat => FormattableString.Invariant($",{stat.Kind},{stat.Amount:0.##}")));
}
