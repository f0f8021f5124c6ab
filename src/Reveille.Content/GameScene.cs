/*
 * Puts the whole game together in one scene. Compose first installs the services into the scene's
 * container, handing many of them the content tables and catalogues they work with, and then adds
 * the save notice and the bootstrap object. Tables describes the data sheets separately, so that
 * they can also be had without composing a scene.
 */
using Reveille.Content.Bases;
using Reveille.Content.Effects;
using Reveille.Content.Indicators;
using Reveille.Content.People;
using Reveille.Content.People.Items;
using Reveille.Content.Schedules;
using Reveille.Content.Screens;
using Reveille.Content.Sounds;
using Reveille.Content.Tutorials;
using Reveille.Content.World;
using Reveille.Game.Core.Startup;

namespace Reveille.Content;

/// <summary>The game's one scene: every service, bound to its content. The host supplies <see cref="IPreferences"/>.</summary>
public static class GameScene
{
    /// <summary>
    /// Goes to the audio installer beside the sound configuration, apart from the volumes of single
    /// sounds.
    /// </summary>
    private const float MusicVolume = 0.45f;

    public static void Compose(Scene scene)
    {
        // The installs come before the two objects below, so that those enter a scene whose
        // container already holds its bindings.
        scene.Container.Install(
            new SignalsDeclarator(),
            new FrameEventsInstaller(),
            new DataInstaller(),
            new GameConfigInstaller(Tables()),
            new LocalizatorInstaller(),
            new ResourceLoaderInstaller(),
            new LockControllerInstaller(),
            new VibrationInstaller(),
            new AudioInstaller(SoundLibrary.Config(), MusicVolume),
            new ParticleInstaller(EffectLibrary.Config()),
            CameraRig.Installer(),
            new TimeManagementInstaller(Daylight.Manager),
            new BuildingInstaller(BaseCatalog.Config()),
            new MilitaryBaseControllerInstaller(),
            new ControllersInstaller(),
            new AgentsInstaller(HandItems.Config()),
            new NeedsInstaller(),
            new GameStateInstaller(PeopleTemplates.Config(), Timetables.Config(), Employees.Config),
            InterfaceTemplates.Installer(),
            IndicatorTemplates.Installer(),
            new AdInstaller(),
            new MissionsInstaller(),
            CheatPanel.Installer(),
            TutorialCatalog.Installer());
        scene.Add(SaveNoticeLayout.Build().GameObject);
        // The bootstrap goes in last, once the services and the save notice are in place.
        scene.Add(Template.Of(() => new GameBootstrap()).Build().GameObject);
    }

    /// <summary>The tables, not yet loaded, over the sheets that the build has embedded.</summary>
    public static GameConfig Tables() => new(
        new DataController(name => typeof(GameScene).Assembly.GetManifestResourceStream($"Sheets/{name}")),
        [
            new Sheet("Texts", typeof(LocalizationConfig)),
            new Sheet("Economy", typeof(EconomyConfig)),
            new Sheet("Missions", typeof(MissionConfig)),
            new Sheet("Upgrades0", typeof(UpgradeConfig)),
            new Sheet("Upgrades1", typeof(UpgradeConfig)),
            new Sheet("Upgrades2", typeof(UpgradeConfig)),
        ]);
}
