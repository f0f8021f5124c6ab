namespace Reveille.Game.Tutorial.Pointing;

/// <summary>A context object that is a scene object of its own.</summary>
public abstract class TutorialContextComponentObject : Component, ITutorialContextObject
{
    public virtual void Activate() => GameObject.SetActive(true);

    public virtual void Deactivate() => GameObject.SetActive(false);
}
