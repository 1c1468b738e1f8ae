namespace Brassmoor.Tests;

/// <summary>A test of what only Linux offers, as its pipes and links to devices; counted as skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
