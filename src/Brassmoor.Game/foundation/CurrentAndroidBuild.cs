namespace Brassmoor.Game;

/// <summary>The store that a build is made for.</summary>
public enum CurrentAndroidBuild { TALVPLAY, OSTKPLAY }
