namespace Reveille.Game.Core.Config;

/// <summary>The stats that a building or an object's level adds. The names are keys in the tables.</summary>
public enum AdditiveType
{
    Surcharge,
    Happiness,
    Health,
    Hygiene,
    Hunger,
    Electricity,
    Discipline,
    Battle_skills,
    Srg_Health,
    Srg_Attack,
    Srg_Spead,
    Srg_Controll,
    Water,
    Duration,
    Capacity,
}
