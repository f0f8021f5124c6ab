namespace Reveille.Game.Windows.Employees;

/// <summary>The kinds of staff that can be hired, in the order of their cards.</summary>
public sealed class EmployeesConfig(IReadOnlyDictionary<FortAgentType, EmployeeInitializer> employeesInfoForBases)
{
    private readonly IReadOnlyDictionary<FortAgentType, EmployeeInitializer> _employeesInfoForBases = employeesInfoForBases;

    public IReadOnlyDictionary<FortAgentType, EmployeeInitializer> GetFullDictionary() => _employeesInfoForBases;
}
