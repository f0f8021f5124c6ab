namespace Reveille.Game.Tutorial.Targets;

/// <summary>Something that a tutorial can point at, known by its tag.</summary>
public abstract class TutorialTarget(string tagString) : Component
{
    private readonly string _tagString = tagString;
    private string? _parsedTag;

    public bool HaveTag(string tutorialTag) => GetParsedTag() is { } tag && tag == tutorialTag;

    /// <summary>The tag, with a reference in braces replaced by its value; null when there is none.</summary>
    public string? GetParsedTag()
    {
        if (string.IsNullOrEmpty(_tagString))
        {
            return null;
        }

        return _parsedTag ??= RuntimeEvaluator.EvaluateProperty(_tagString) is { Length: > 0 } value ? value : _tagString;
    }

    public abstract Vector2 CalculateSize();

    /// <summary>The target's centre in the coordinates of the screen's interface.</summary>
    public abstract Vector3 CalculatePosition();
}
