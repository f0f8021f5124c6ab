namespace Reveille.Game.Agents.Animation;

/// <summary>A kind of animator parameter.</summary>
public interface IValueType;

/// <summary>A parameter that is fired once.</summary>
public record struct Trigger<T>(T AnimationEnum) : IValueType;

/// <summary>A parameter that is on or off.</summary>
public record struct Bool<T>(T AnimationEnum, bool Value) : IValueType;

/// <summary>A parameter that holds a number.</summary>
public record struct Float<T>(T AnimationEnum, float Value) : IValueType;
