namespace Brassmoor.Game;

/// <summary>The flash and smoke at a barrel's tip. It outlasts the firing clip, which for a machine gun is too quick to be seen.</summary>
public sealed class CannonTips : MovieClip;
