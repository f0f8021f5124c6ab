/*
 * Maps each kind of staff that can be hired to its card, once, when the class is first used. Card
 * fills in the portrait, icon, text keys and, for some, the building they need.
 */
namespace Reveille.Content.People;

/// <summary>The kinds of staff as the hiring window shows them.</summary>
public static class Employees
{
    public static EmployeesConfig Config { get; } = new(new Dictionary<FortAgentType, EmployeeInitializer>
    {
        [FortAgentType.DrillInstructor] = Card(FortAgentType.DrillInstructor, PeopleIcons.Instructor),
        [FortAgentType.Cook] = Card(FortAgentType.Cook, PeopleIcons.Cook),
        [FortAgentType.Builder] = Card(FortAgentType.Builder, PeopleIcons.Builder),
        [FortAgentType.Doctor] = Card(FortAgentType.Doctor, PeopleIcons.Doctor, BuildingType.Infirmary),
        [FortAgentType.Engineer] = Card(FortAgentType.Engineer, PeopleIcons.Engineer, BuildingType.ArmyTankPlant),
    });

    /// <summary>
    /// The text keys come from the enum name, as in [employee_Cook] and [employee_Cook_txt], so
    /// renaming a member changes them. Without a workplace BuildingType is only the default value
    /// and means nothing unless IsNeedBuilding is true: a Doctor gets true and Infirmary, a Cook
    /// false.
    /// </summary>
    private static EmployeeInitializer Card(FortAgentType kind, Picture icon, BuildingType? workplace = null) =>
        new(Portraits.Staff(kind), icon, $"[employee_{kind}]", $"[employee_{kind}_txt]")
        {
            IsNeedBuilding = workplace is not null,
            BuildingType = workplace ?? default,
        };
}
