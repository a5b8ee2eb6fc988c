using Platform;

namespace Game;

/// <summary>A girl's colours and which of the bodies and hair styles she shows.</summary>
public sealed record GirlLook(Color skin, Color dress, Color hair, Color shoes, int body, int hairStyle);
