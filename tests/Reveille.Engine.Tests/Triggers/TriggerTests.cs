/*
 * Moves a round body in and out of a turned box and checks the enter and exit events frame by
 * frame. The steps in the test build on each other: each starts from the contact that the one
 * before left behind, so their order matters.
 */
using Reveille.Engine.Scenes;
using Reveille.Engine.Triggers;

namespace Reveille.Engine.Tests.Triggers;

public sealed class TriggerTests
{
    [Fact]
    public void Every_entry_is_matched_by_one_exit_however_the_contact_ends()
    {
        using var engine = new GameEngine();
        // Yaw 90 lays the 8 along z and the 2 along x, so the volume covers x 9 to 11 and z -4 to
        // 4.
        var volume = engine.Scene.Root.AddChild("Door", new Vector3(10, 0, 0), yaw: 90).Add(new TriggerVolume(8, 2));
        var body = engine.Scene.Add(new GameObject("Walker")).Add(new TriggerBody(0.5f));
        var heard = "";
        volume.Entered += _ => heard += "+";
        volume.Exited += _ => heard += "-";

        // With a radius of 0.5 the body reaches x 8.9 here and misses the edge at 9. At 8.6 in the
        // next step it reaches 9.1 and enters.
        Expect("", () => body.Transform.Position = new Vector3(8.4f, 0, 3));
        Expect("+", () => body.Transform.Position = new Vector3(8.6f, 0, 3));
        Expect("", () => body.Transform.Position = new Vector3(10, 0, 0));
        // The contact ends without any movement, and still has to give its exit. Enabling the
        // volume again counts as a new entry.
        Expect("-", () => volume.Enabled = false);
        Expect("+", () => volume.Enabled = true);
        Expect("-", () => body.Transform.Position = new Vector3(10, 0, 30));
        Expect("+", () => body.Transform.Position = new Vector3(10, 0, -4));
        Expect("-", body.GameObject.Destroy);

        void Expect(string events, Action change)
        {
            // Cleared first, so each step sees just the events of its own change and frame.
            heard = "";
            change();
            engine.Step(0.05f);
            Assert.Equal(events, heard);
        }
    }
}
