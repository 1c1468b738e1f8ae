namespace Brassmoor.Game;

/// <summary>For a build whose first scene shows a logo of its own, in place of <see cref="StartupLoader"/>.</summary>
public sealed class PublisherSplash() : TimedScene("first scene");
