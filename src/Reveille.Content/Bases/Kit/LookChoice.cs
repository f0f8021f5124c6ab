namespace Reveille.Content.Bases.Kit;

/// <summary>For furniture whose three looks are one drawing in different colours and sizes.</summary>
public static class LookChoice
{
    public static T Pick<T>(this Look look, T cheap, T decent, T splendid) => look switch
    {
        Look.Cheap => cheap,
        Look.Decent => decent,
        _ => splendid,
    };
}
