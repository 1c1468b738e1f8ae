namespace Brassmoor.Playtest;

/// <summary>A command of this tool. Every class that is one is found by itself.</summary>
public interface IVerb
{
    /// <summary>Its name, then its arguments.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>Whether all went well.</returns>
    bool Run(Arguments arguments);
}
