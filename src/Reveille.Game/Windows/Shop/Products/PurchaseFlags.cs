namespace Reveille.Game.Windows.Shop.Products;

/// <summary>Reaches the saved flag of each lasting product by the amount that it grants.</summary>
internal static class PurchaseFlags
{
    /// <summary>The four products of hours together.</summary>
    public const int AllHours = 23;

    /// <summary>Both products of income together.</summary>
    public const int AllIncome = 150;

    private static readonly int[] Hours = [1, 3, 7, 12];
    private static readonly int[] Incomes = [50, 100];

    extension(InAppInfoModel purchases)
    {
        /// <summary>The offline hours of every product of hours that is owned.</summary>
        public int HoursBought => Hours.Where(purchases.HasHours).Sum();

        /// <summary>The percent of every product of income that is owned.</summary>
        public int IncomeBought => Incomes.Where(purchases.HasIncome).Sum();

        public bool HasHours(int hours) => hours switch
        {
            1 => purchases.ExtraTime1BackgroundActivated,
            3 => purchases.ExtraTime3BackgroundActivated,
            7 => purchases.ExtraTime7BackgroundActivated,
            _ => purchases.ExtraTime12BackgroundActivated,
        };

        public bool HasIncome(int percent) =>
            percent == 50 ? purchases.Extra50IncomeActivated : purchases.Extra100IncomeActivated;

        public void ActivateHours(int hours)
        {
            When(hours is 1 or AllHours, purchases.Activate1ExtraTimeBackground);
            When(hours is 3 or AllHours, purchases.Activate3ExtraTimeBackground);
            When(hours is 7 or AllHours, purchases.Activate7ExtraTimeBackground);
            When(hours is 12 or AllHours, purchases.Activate12ExtraTimeBackground);
        }

        public void ActivateIncome(int percent)
        {
            When(percent is 50 or AllIncome, purchases.Activate50ExtraIncome);
            When(percent is 100 or AllIncome, purchases.Activate100ExtraIncome);
        }
    }

    private static void When(bool condition, Action activate)
    {
        if (condition)
        {
            activate();
        }
    }
}
