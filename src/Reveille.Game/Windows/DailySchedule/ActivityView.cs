namespace Reveille.Game.Windows.DailySchedule;

/// <summary>One row of the schedule, lit while its activity runs.</summary>
public sealed class ActivityView : Component
{
    private static readonly Color Running = ImageUtils.GetColorByIntRGB(76, 98, 147);
    private static readonly Color Resting = ImageUtils.GetColorByIntRGB(29, 52, 96);

    public required Image Background { get; init; }

    public required Image Image { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label StartActivityTimeText { get; init; }

    public required Label EndActivityTimeText { get; init; }

    public GameStateReference GameStateReference { get; private set; } = null!;

    public bool IsActive { get; private set; }

    public static string TextOf(ClockTime time) => $"{time.Hour:00}:{time.Minute:00}";

    public void Init(GameStateReference reference, LocalizationManager localizationManager, Picture? picture)
    {
        GameStateReference = reference;
        Image.Picture = picture;
        NameText.Text = localizationManager.TryTranslate(reference.NameKey);
        DescriptionText.Text = localizationManager.TryTranslate(reference.DescriptionKey);
        StartActivityTimeText.Text = TextOf(reference.ActivateTime);
        EndActivityTimeText.Text = TextOf(reference.EndTime);
    }

    public void Activate(bool isActive)
    {
        IsActive = isActive;
        Background.Color = isActive ? Running : Resting;
    }
}
