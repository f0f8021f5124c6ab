/*
 * Names the keys shared by AgentItemsConfig, which finds one template per value, and
 * AgentItemsPool, which keeps one list of made items per value.
 */
namespace Reveille.Game.Agents.Items;

/// <summary>What a person can hold in a hand.</summary>
public enum AgentItemType
{
    Handgun_1,
    Handgun_2,
    Handgun_3,
    Shotgun_1,
    Shotgun_2,
    Shotgun_3,
    SMG_1,
    SMG_2,
    SMG_3,
    Rifle_1,
    Rifle_2,
    Rifle_3,
    Cook_Pan,
    GamepadNES,
    GamepadPlaystation,
    GamepadXbox,
    Fork,
    Hammer,
    PingPongPaddle,
    AeroHockeyStriker,
    Dumbbell_1,
    Dumbbell_2,
    Dumbbell_3,
    KnifeFood,
    Bell_1,
    Bell_2,
    Bell_3,
}
