namespace Reveille.Game.Core.Models;

/// <summary>Which tutorials the player has completed.</summary>
public sealed class TutorialModel : ISaveData
{
    [Saved] private List<TutorialType> _tutorsData = [];
    [Saved] private bool _isTutorialSkipped;

    private bool _isTutorialSkip;
    private Action? _tutorialCompleteSubject;

    public event Action TutorialCompleteAsObservable
    {
        add => _tutorialCompleteSubject += value;
        remove => _tutorialCompleteSubject -= value;
    }

    public IReadOnlyList<TutorialType> TutorsData => _tutorsData;

    /// <summary>The welcome tutorial was skipped, and the next start still has to make up for it.</summary>
    public bool IsTutorialSkipped => _isTutorialSkipped;

    /// <summary>While true, every tutorial counts as done.</summary>
    [Saved]
    public bool IsTutorialSkip => _isTutorialSkip;

    public void Initialize() => _tutorsData ??= [];

    public bool SetTutorCompleted(TutorialType tutor)
    {
        if (_tutorsData.Contains(tutor))
        {
            return false;
        }

        _tutorsData.Add(tutor);
        _tutorialCompleteSubject?.Invoke();
        return true;
    }

    public bool IsContextTutorDone(TutorialType tutor) => _isTutorialSkip || _tutorsData.Contains(tutor);

    public void SetTutorialSkip(bool isSkip) => _isTutorialSkip = isSkip;

    public void SetTutorialSkipped(bool isSkipped) => _isTutorialSkipped = isSkipped;
}
