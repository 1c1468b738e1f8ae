namespace Brassmoor.Art.Cannons;

/// <summary>The six models of a cannon kind: two in common, then two on each branch.</summary>
public enum Mark { One, Two, ThreeA, ThreeB, FourA, FourB }
