namespace Reveille.Game.Windows.Employees;

/// <summary>A card for each kind of staff, over a line of totals.</summary>
public sealed class EmployeesWindow : UIScreen
{
    public required ComponentPool<EmployeeHireView> EmployeeViewPool { get; init; }

    public required Label FullEmployeeCountText { get; init; }

    public required Label FullSalaryText { get; init; }

    public required Button CloseButton { get; init; }
}
