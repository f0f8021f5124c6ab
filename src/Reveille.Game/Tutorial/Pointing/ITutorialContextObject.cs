namespace Reveille.Game.Tutorial.Pointing;

/// <summary>Something made once per scene that steps switch on while they need it.</summary>
public interface ITutorialContextObject
{
    void Activate();

    void Deactivate();
}
