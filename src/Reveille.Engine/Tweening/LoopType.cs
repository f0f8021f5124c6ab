namespace Reveille.Engine.Tweening;

public enum LoopType
{
    /// <summary>Each loop starts over.</summary>
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}
