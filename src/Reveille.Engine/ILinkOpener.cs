namespace Reveille.Engine;

/// <summary>Hands a web address to the system's browser. A host without one supplies none.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
