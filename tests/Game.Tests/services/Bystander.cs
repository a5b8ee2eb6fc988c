using Platform;

namespace Game.Tests.services;

/// <summary>A component with no behaviour: something else on an object, or an owner for timed sequences.</summary>
internal sealed class Bystander : Component;
