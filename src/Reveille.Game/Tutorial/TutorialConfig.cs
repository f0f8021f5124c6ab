namespace Reveille.Game.Tutorial;

/// <summary>The script class of each tutorial.</summary>
public sealed class TutorialConfig(IReadOnlyDictionary<TutorialType, Type> scripts)
{
    private readonly IReadOnlyDictionary<TutorialType, Type> _tutorialData = scripts;

    public Type GetTutorialType(TutorialType tutorialType) => _tutorialData[tutorialType];
}
