/*
 * Runs the verb whose usage begins with the first argument, passing it the rest; exits with 0 on
 * success, 1 on failure or an exception, and 2 when no verb matches.
 */
using Brassmoor.Playtest;

var verbs = Discovery.All<IVerb>().ToList();
if (verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Drives the real game without a person. Verbs:");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Usage}\n      {verb.Summary}");
    return 2;
}

try
{
    return chosen.Run(new(args[1..])) ? 0 : 1;
}
catch (Exception error)
{
    Console.Error.WriteLine(error);
    return 1;
}
