using Block = Reveille.Game.Core.Signals.MainScreenWidgetBlockType;

namespace Reveille.Game.Tutorial.Scripts;

/// <summary>
/// A new player's first minutes. The clock, the routine and saving are all off until its last step, so closing the game
/// part-way starts it again from the beginning. The numbers are the instructor's phrases and the milestones between them.
/// </summary>
public sealed class WelcomeTutorial(
    Container container,
    MilitaryBaseController militaryBaseController,
    LockController lockController,
    GameTimeManager gameTimeManager,
    SignalBus signalBus) : TutorialScript(EventName.Tutor_step_open_b1_)
{
    public const string Compartment1Tag = "Compartment_1";
    public const string Compartment2Tag = "Compartment_2";
    public const string BookshelfTag = "Bookshelf";
    public const string UpgradeButton = "Build_button";
    public const string EmployeesButton = "EmployeesButton";
    public const string HireButton = "HireButton";
    public const string BuildButton = "BuildButton";
    public const string CloseBuildWindowButton = "CloseBuildWindowButton";
    public const string MainScreenBackground = "MainScreenBackground";

    private const float DelayBetweenExtendedCards = 1;
    private const float FastForward = 1.75f;
    private const float SecondsToLook = 2;

    private static readonly ClockTime StartGameTime = new(6, 0);

    private readonly FirstRecruits _cast = container.Create<FirstRecruits>();

    protected override bool CanBeSkipped => true;

    private MilitaryBase MilitaryBase => militaryBaseController.CurrentBase;

    public override List<TutorialStepBase> GetSteps()
    {
        _uiManager.SetUIFilter<DialogWindowController>();
        _uiManager.SetUIFilter<SkipTutorialWindowController>();
        _uiManager.SetUIFilter<ExtendedDialogWindowController>();
        gameTimeManager.SetTime(StartGameTime);
        LetPlayerMoveCamera(false);
        _saveManager.DisableSave();
        _cast.Gather().Forget();
        return
        [
            Do(() => LookAt(BuildingType.Stadium, 40)),
            .. Say(0, 1, 2, 3, 4, 5),
            .. TheBus(),
            .. Enlisting(),
            .. TheFirstUpgrade(),
            .. HiringACook(),
            .. Expanding(),
            Do(() => _cameraController.FocusOnBuilding(MilitaryBase.BossBuilding, rememberFov: false, 8)),
            new TutorialWaitForSeconds(SecondsToLook),
            .. Say(60),
            .. RevealAndSay(Block.ActivityBlock, 61),
            .. Say(62),
            Do(() => container.Create<WelcomeHandover>().Run().Forget()),
        ];
    }

    private TutorialStepBase[] TheBus() =>
    [
        Do(_cast.DriveIn),
        Watch(() => _cast.Bus.Transform, needToFocus: true),
        Until(() => _cast.Bus.PathEnd),
        Do(() => LeaveTheBus().Forget()),
        Watch(() => _cast.Recruit),
        Until(() => _cast.AreInLine),
        StopWatching(milestone: 6),
        .. Say(7, 8),
    ];

    private TutorialStepBase[] Enlisting() =>
    [
        Do(_cast.Enlist),
        Do(() => _cast.DriveOff().Forget()),
        Watch(() => _cast.Instructor),
        Until(() => _cast.Queue.InstructorMovedToRecruitingTable),
        Until(() => _cast.Queue.MovedToRecruitingTable),
        StopWatching(milestone: 9),
        .. Say(10),
        Do(() => ShowMainScreen().Forget()),
        Until(_uiManager.IsShown<MainScreenController>),
        .. RevealAndSay(Block.EconomyBlock, 11),
        .. Say(12, 13, 14, 15, 16),
        Do(() => _cast.Queue.SetAwaiting(false)),
        Watch(() => _cast.Instructor),
        Until(() => _cast.Queue.MovedToBed),
        StopWatching(milestone: 17),
        .. Say(18, 19, 20),
    ];

    private TutorialStepBase[] TheFirstUpgrade() =>
    [
        Milestone(21),
        Do(CloseWindow),
        Do(() => lockController.AddLock<UpgradeBookshelfLock>()),
        Do(_uiManager.SetUIFilter<UpgradeBuildingWindowController>),
        new TutorialChain(PointAt(Compartment1Tag).SetIncline(), new TutorialWaitForScreen<UpgradeBuildingWindowController>()),
        new TutorialChain(
            PointAt(BookshelfTag, orElse: Compartment1Tag).SetIncline(),
            new TutorialWaitForSignal<SelectUpgradableSignal>(choice => choice.Index > 0)),
        Milestone(23),
        new TutorialChain(
            PointAt(UpgradeButton, orElse: Compartment1Tag).SetIncline(),
            new TutorialWaitForSignal<UpgradeObjectSignal>(upgrade => upgrade.Upgradable.CurrentLevel > 0)),
        Do(CloseWindow),
        Milestone(24),
        Do(RefreshIncome),
        Do(_uiManager.RemoveScreenFromFilter<UpgradeBuildingWindowController>),
        .. Say(25, 26),
        DialogWindowStep(27),
        .. Pause(DelayBetweenExtendedCards),
        .. Illustrate(29, viewNeeds: false, stressLevelShow: 1),
        .. Illustrate(30, viewNeeds: false, stressLevelShow: 4),
        .. Illustrate(38, viewNeeds: true, stressLevelShow: 0),
        Do(CloseWindow),
        .. Say(39),
        .. RevealAndSay(Block.ScheduleBlock, 40),

        // No line can show the staff button, which lies under the dialog; the finger points at it as soon as this one goes.
        .. Say(41),
    ];

    private TutorialStepBase[] HiringACook() =>
    [
        Do(_uiManager.SetUIFilter<EmployeesWindowController>),
        Do(CloseWindow),
        Do(() => lockController.AddLock<HireCookLock>()),
        Do(() => LookAt(BuildingType.Kitchen, 15)),
        Do(() => Tagged(MainScreenBackground).SetActive(true)),
        Reveal(Block.HireAgentBlock, isOnce: true),
        new TutorialChain(PointAt(EmployeesButton).SetAngle(180), new TutorialWaitForScreen<EmployeesWindowController>()),
        Milestone(42),
        new TutorialChain(PointAt(HireButton, orElse: EmployeesButton), new TutorialWaitForSignal<HireAgentSignal>()),
        Milestone(43),
        Do(_cast.PostCook),
        Do(RefreshIncome),
        Do(() => Tagged(MainScreenBackground).SetActive(false)),
        Do(CloseWindow),
        Do(_uiManager.RemoveScreenFromFilter<MainScreenController>),
        Do(_uiManager.RemoveScreenFromFilter<EmployeesWindowController>),
        .. Say(44, 45, 46, 47, 48, 49),
    ];

    private TutorialStepBase[] Expanding() =>
    [
        Do(CloseWindow),
        Do(() => LookAt(BuildingType.GeneratorRoom, 20)),
        Milestone(50),
        new TutorialWaitForSeconds(SecondsToLook),
        .. RevealAndSay(Block.ResourceCounters, 51),
        .. Say(52, 53),
        Do(_uiManager.SetUIFilter<BuildWindowController>),
        Do(CloseWindow),
        Do(() => Tagged(Compartment2Tag).RequireComponent<Building>().FocusCameraOnBuilding(12)),
        Milestone(54),
        new TutorialChain(PointAt(Compartment2Tag), new TutorialWaitForScreen<BuildWindowController>()),
        Reveal(Block.TrainedSoldiersCounters),
        Milestone(55),
        new TutorialChain(PointAt(BuildButton, orElse: Compartment2Tag), new TutorialWaitForSignal<StartBuildingSignal>()),
        Milestone(56),
        new TutorialChain(PointAt(CloseBuildWindowButton), new TutorialWaitForScreenClosed<BuildWindowController>()),
        .. Say(57, 58, 59),
        Do(CloseWindow),
    ];

    private TutorialStepBase[] Illustrate(int phase, bool viewNeeds, int stressLevelShow)
    {
        var arguments = new ExtendedDialogWindowArguments(DialogName.Instructor1, phase, viewNeeds, stressLevelShow);
        return
        [
            Do(() => _uiManager.Show<ExtendedDialogWindowController>(arguments).Forget()),
            Milestone(phase),
            .. Pause(DelayBetweenExtendedCards),
        ];
    }

    private TutorialSilentStepAction Milestone(int milestone) => Do(() => SendAnalytics(milestone));

    private TutorialSilentStepAction Reveal(Block block, bool isOnce = false) =>
        Do(() => signalBus.Fire(new MainScreenTutorialStepSignal(block, isOnce)));

    /// <summary>The instructor speaks of a part of the main screen once it has come into full view, not while it fades in.</summary>
    private TutorialStepBase[] RevealAndSay(Block block, int phase) =>
    [
        Reveal(block),
        new TutorialWaitForSeconds(MainScreenWidgetBlock.BrightenSeconds),
        .. Say(phase),
    ];

    /// <summary>Takes the dialog away and follows someone, with time running fast.</summary>
    private TutorialSilentStepAction Watch(Func<Transform> subject, bool needToFocus = false) => Do(() =>
    {
        Time.TimeScale = FastForward;
        CloseWindow();
        _cameraController.CameraFollow(subject(), needToFocus);
    });

    private TutorialSilentStepAction StopWatching(int milestone) => Do(() =>
    {
        Time.TimeScale = 1;
        SendAnalytics(milestone);
        _cameraController.StopCameraFollowing();
    });

    private void LookAt(BuildingType type, int viewSize) =>
        MilitaryBase.GetBuildingsByType(type)[0].FocusCameraOnBuilding(viewSize);

    private GameObject Tagged(string tag) =>
        _targetsContainer.GetTarget(target => target.HaveTag(tag))?.GameObject
        ?? throw new InvalidOperationException($"Nothing carries the tutorial tag {tag}.");

    /// <summary>The instructor speaks of the income long before anything is running that would keep it up to date.</summary>
    private void RefreshIncome() => container.Resolve<IncomeController>().Refresh(isForceUpdate: true);

    /// <summary>A confirmation to skip, opened as the last phrase was tapped away, would otherwise block the whole ride.</summary>
    private async Task LeaveTheBus()
    {
        _cameraController.StopCameraFollowing();
        await _uiManager.TryHideLastWidget();
        await _cast.StepOff();
    }

    private async Task ShowMainScreen()
    {
        RefreshIncome();
        _uiManager.SetUIFilter<MainScreenController>();
        await _uiManager.Show<MainScreenController>();
    }
}
