namespace Reveille.Game.UI.Indicators;

/// <summary>A face in the colour of the base's happiness. A soldier who is more than happy shows none.</summary>
public sealed class MoodHud(Image image) : BubbleHud
{
    private readonly Image _image = image;

    private HappinessController _happinessController = null!;

    public void Construct(HappinessController happinessController) => _happinessController = happinessController;

    public void StartActivity()
    {
        _image.Color = ColorOf(_happinessController.GetHappinessStat());
        AnimationIn();
    }

    private static Color ColorOf(float happiness) => happiness switch
    {
        <= 0.4f => new Color(1, 0, 0),
        <= 0.65f => Color.FromBytes(255, 153, 51),
        <= 0.85f => Color.FromBytes(255, 235, 4),
        <= 1 => new Color(0, 1, 0),
        _ => Color.Clear,
    };
}
