/*
 * Shows one schedule entry and remembers whether it is running. Init binds the entry and writes
 * its texts; Activate, called on each tick by the window's controller, sets the state and the
 * colour. Init has to come first, because the controller asks the bound entry whether it covers
 * the current time.
 */
namespace Reveille.Game.Windows.DailySchedule;

/// <summary>One row of the schedule, lit while its activity runs.</summary>
public sealed class ActivityView : Component
{
    private static readonly Color Running = ImageUtils.GetColorByIntRGB(76, 98, 147);
    private static readonly Color Resting = ImageUtils.GetColorByIntRGB(29, 52, 96);

    private readonly Image _background = null!;
    private readonly Label _startActivityTimeText = null!;
    private readonly Label _endActivityTimeText = null!;
    private GameStateReference _gameStateReference = null!;

    public required Image Background { get => _background; init => _background = value; }

    public required Image Image { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label StartActivityTimeText { get => _startActivityTimeText; init => _startActivityTimeText = value; }

    public required Label EndActivityTimeText { get => _endActivityTimeText; init => _endActivityTimeText = value; }

    public GameStateReference GameStateReference => _gameStateReference;

    public bool IsActive { get; private set; }

    /// <summary>
    /// Can be called again on the same row to replace its entry and texts. It leaves IsActive and
    /// the colour as they were, so Activate must follow.
    /// </summary>
    public void Init(GameStateReference reference, LocalizationManager localizationManager, Picture? picture)
    {
        _gameStateReference = reference;
        Image.Picture = picture;
        NameText.Text = localizationManager.TryTranslate(reference.NameKey);
        DescriptionText.Text = localizationManager.TryTranslate(reference.DescriptionKey);
        StartActivityTimeText.Text = reference.ActivateTime.ToString();
        EndActivityTimeText.Text = reference.EndTime.ToString();
    }

    public void Activate(bool isActive)
    {
        IsActive = isActive;
        Background.Color = isActive ? Running : Resting;
    }
}
