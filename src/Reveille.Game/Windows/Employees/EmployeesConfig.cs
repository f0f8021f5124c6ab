namespace Reveille.Game.Windows.Employees;

/// <summary>The kinds of staff that can be hired, in the order of their cards.</summary>
public sealed class EmployeesConfig(IReadOnlyDictionary<FortAgentType, EmployeeInitializer> employeesInfoForBases)
{
    public IReadOnlyDictionary<FortAgentType, EmployeeInitializer> GetFullDictionary() => employeesInfoForBases;
}
