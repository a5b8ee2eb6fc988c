using Platform;

namespace Game.SceneData.Figures;

/// <summary>A girl's colours and which of the bodies and hair styles she shows.</summary>
public sealed record GirlLook(Color skin, Color dress, Color hair, Color shoes, int body, int hairStyle);
