namespace Reveille.Game.UI.Indicators;

/// <summary>Anything over which indicators can float.</summary>
public interface IHudOwner
{
    Transform MainTransform { get; set; }
}
