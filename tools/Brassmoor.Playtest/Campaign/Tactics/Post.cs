namespace Brassmoor.Playtest;

/// <summary>A cannon where it stands, or where it might.</summary>
public readonly record struct Post(Mark Mark, int Row, int Side);
