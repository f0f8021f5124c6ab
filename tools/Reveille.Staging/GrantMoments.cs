namespace Reveille.Staging;

/// <summary>The prepared games of each <see cref="GrantMoment"/>, on the first base as it is on arrival.</summary>
public static class GrantMoments
{
    public const string BuilderId = "trial-builder";

    /// <summary>The clock stays clear of the hour's income for the first half minute.</summary>
    public static void Write(IPreferences preferences, GrantMoment moment) => PreparedSaves.Write(
        preferences,
        Stage.Start,
        at: moment == GrantMoment.Night ? new ClockTime(0, 30) : new ClockTime(8, 10),
        edit: saved =>
        {
            // No advertisement and no pack on offer come between the steps of the trial.
            saved.InAppInfoModel.ActivateNoAds();
            saved.InAppInfoModel.ActivateOffer(OfferType.ForPatriots);
            switch (moment)
            {
                case GrantMoment.Arrival:
                    saved.TutorialModel.SetTutorCompleted(TutorialType.Base2Travel);
                    saved.MilitaryBasesModel.SetCurrentBaseId(1);
                    break;
                case GrantMoment.Claim:
                    saved.AgentsInfoModel.AddAgent(
                        AgentsManager.AnyModel, BuilderId, 0, 0, FortAgentType.Builder, SoldierType.Everyone);
                    break;
            }
        });
}
