/*
 * Builds one model for each clip: a row of six figures, posed at successive phases of the movement
 * and holding its props. Models passes each clip with its index to Strip, which picks the body by
 * that index and looks up the props by the clip's name.
 */
using Reveille.Content.People;
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Clips;
using Reveille.Content.People.Items;
using Reveille.Content.People.Posing;

namespace Reveille.Workbench.Sheets;

/// <summary>Every movement as a strip of frames, with whatever is usually held during it.</summary>
public sealed class ClipSheet : IModelSheet
{
    private const int Frames = 6;

    /// <summary>
    /// Keyed by clip name. The first item goes to the right hand and the second to the left, so the
    /// order matters.
    /// </summary>
    private static readonly Dictionary<string, AgentItemType[]> Held = new()
    {
        ["SittingEating"] = [AgentItemType.Fork, AgentItemType.KnifeFood],
        ["BicepCurl"] = [AgentItemType.Dumbbell_2, AgentItemType.Dumbbell_2],
        ["RifleShoot"] = [AgentItemType.Rifle_2],
        ["PistolShoot"] = [AgentItemType.Handgun_2],
        ["ShotgunShoot"] = [AgentItemType.Shotgun_1],
        ["FryPan"] = [AgentItemType.Cook_Pan],
        ["FryPan2"] = [AgentItemType.Cook_Pan],
        ["Slicing"] = [AgentItemType.KnifeFood],
        ["Gaming"] = [AgentItemType.GamepadNES],
        ["PingPong"] = [AgentItemType.PingPongPaddle],
        ["AeroHockey"] = [AgentItemType.AeroHockeyStriker],
        ["LiftBellStart"] = [AgentItemType.Bell_2],
        ["LiftBell"] = [AgentItemType.Bell_2],
        ["LiftBellEnd"] = [AgentItemType.Bell_2],
    };

    public string Name => "clips";

    public IEnumerable<GameObject> Models() => PeopleClips.Set.Clips.Select(Strip);

    private static GameObject Strip(AnimationClip clip, int index)
    {
        var strip = new GameObject(clip.Name);
        // The camera's sideways axis in world space, so that the frames stand side by side in the
        // picture, 1.9 units apart.
        var across = Vector3.Transform(-Vector3.UnitX, Camera.Diorama) * 1.9f;
        // The index cycles through the recruits and, separately, through three successive soldier
        // types, so neighbouring strips differ.
        var body = Cast.Recruits[index % Cast.Recruits.Count].InUniform[SoldierType.Soldier + (index % 3)];
        for (var frame = 0; frame < Frames; frame++)
        {
            var figure = Figure.Create(body);
            figure.Animator.SetTrigger(clip.Name);
            // A looping clip ends where it begins, so its six frames stop at 5/6 and don't show
            // that pose twice. Others divide by 5, and the last frame shows the final pose at 1.
            figure.Animator.Phase = (float)frame / (clip.Loops ? Frames : Frames - 1);
            // Zip stops at the shorter list: one item fills only the right hand, and a clip
            // without an entry gets nothing.
            foreach (var (item, hand) in Held.GetValueOrDefault(clip.Name, []).Zip([Joint.RightHand, Joint.LeftHand]))
            {
                figure[hand].GameObject.AddChild(HandItems.Create(item).GameObject);
            }

            strip.AddChild("Frame", across * frame, yaw: -8f).AddChild(figure.GameObject);
        }

        return strip;
    }
}
