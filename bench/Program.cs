/*
 * Runs one benchmark target or all of them, and prints each finding as met or missed. The exit
 * status is 0 if every goal is met, 1 if any is missed and 2 if the arguments are wrong.
 */
using Brickvolley.Bench;

var targets = new Dictionary<string, Func<IEnumerable<Finding>>>
{
    ["physics"] = PhysicsTarget.Run,
    ["frame"] = FrameTarget.Run,
    ["json"] = JsonTarget.Run,
    ["formula"] = FormulaTarget.Run,
    ["window"] = WindowTarget.Run,
};

// Accepts "targets" alone or with one key of the dictionary. Keys are case-sensitive, so "targets
// JSON" prints the usage.
if (args is not (["targets"] or ["targets", _]) || (args is [_, var asked] && !targets.ContainsKey(asked)))
{
    var names = string.Join('|', targets.Keys);
    Console.Error.WriteLine($"Usage: dotnet run -c Release --project bench -- targets [{names}]");
    return 2;
}

var missed = 0;
foreach (var name in args is [_, var only] ? [only] : targets.Keys.ToArray())
{
    Console.WriteLine(name);
    foreach (var finding in targets[name]())
    {
        Console.WriteLine($"  {(finding.IsMet ? "ok    " : "MISSED")} {finding.Goal}: {finding.Figure}");
        missed += finding.IsMet ? 0 : 1;
    }
}

Console.WriteLine(missed == 0 ? "Every target holds." : $"{missed} missed.");
return missed == 0 ? 0 : 1;
