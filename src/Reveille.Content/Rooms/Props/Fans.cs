namespace Reveille.Content.Rooms.Props;

/// <summary>The fans of one look of a machine: all of one colour and size, each centred on a round opening.</summary>
internal sealed record Fans(Color Color, double Radius, params Triple[] Centres);
