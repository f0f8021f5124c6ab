namespace Reveille.Game.Core.Config;

/// <summary>A table that is filled from sheets at start and only read afterwards.</summary>
public interface IConfig
{
    void LoadConfig(string sheetName);
}
