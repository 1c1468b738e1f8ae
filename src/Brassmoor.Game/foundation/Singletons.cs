namespace Brassmoor.Game;

public static class Singletons
{
    /// <summary>Makes the first copy the instance and lets it outlive its scene; a later copy destroys itself.</summary>
    public static bool KeepAsOnly<T>(this T copy, ref T? instance) where T : Component
    {
        if (instance.Exists())
        {
            copy.Node.Destroy();
            return false;
        }
        instance = copy;
        copy.Node.SurvivesSceneChange = true;
        return true;
    }
}
