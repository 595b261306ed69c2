using System.Reflection;
using System.Text;
using Pathbreaker.Engine.Raylib.Fonts;
using Pathbreaker.Game;

namespace Pathbreaker.Tests.Game.Architecture;

/// <summary>
/// Arrows between the game's folders point one way (frame/ at the bottom, the scenes that compose everything at the
/// top), and the engine never reaches up into the game. Read from the compiled assemblies, so a use written any way
/// (an import, a full name, a lambda's body) counts.
/// </summary>
public class LayeringTests
{
    private const string GameNamespace = "Pathbreaker.Game";
    private static readonly Assembly GameAssembly = typeof(PathbreakerGame).Assembly;

    [Theory]
    [InlineData(typeof(GameObject))]
    [InlineData(typeof(FontMetrics))]
    public void The_engine_uses_no_game_type(Type engineType)
    {
        var uses = new List<string>();
        foreach (var type in TopLevelTypes(engineType.Assembly))
            foreach (var used in TypeReferences.UsedBy(type))
                if (used.Assembly == GameAssembly) uses.Add($"{type.FullName} uses {used.FullName}");
        Assert.True(uses.Count == 0, string.Join("\n", uses));
    }

    /// <summary>frame/ is the base of the game; the art draws from the shared enums there and names no rule.</summary>
    [Theory]
    [InlineData("Frame", "")]
    [InlineData("Art", "Frame")]
    public void A_base_folder_uses_only_the_folders_below_it(string folder, string below)
    {
        var allowed = below.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var uses = FolderGraph()[folder].Where(e => !allowed.Contains(e.Key)).Select(e => $"{folder} -> {e.Key}: {e.Value}");
        Assert.Empty(uses);
    }

    /// <summary>
    /// The run's subsystems call each other by the names the game's rules give: the hero's attacks create effects
    /// through the effect manager, the player manager holds the magic book and the bat rings, cards call the
    /// missions, and every one of them reads the run controller's flags and the player manager. They stand in this
    /// order, and a use of a later folder by an earlier one is allowed only where those rules make it; the group as a
    /// whole is one layer of the graph, which must hold no other cycle.
    /// </summary>
    private static readonly string[] FieldOrder = ["Run", "Effects", "Monsters", "Devil", "Lobby", "Skills"];

    private static readonly HashSet<string> RuleUpwardUses = new(StringComparer.Ordinal)
    {
        "Run -> Effects: EffectManager", // the class attacks and the revival's shield create effects
        "Run -> Effects: EffectType",
        "Run -> Effects: DepthManager", // the hero and the pickups take the field's drawing order
        "Run -> Skills: MagicBook", // PlayerManager.MagicBookSkill, which may block a hit
        "Run -> Skills: PassiveSkillData", // PlayerManager.PlayerStateUp
        "Run -> Skills: SkillHelpGod", // the run's start dash
        "Run -> Skills: CardManager", // the HUD's back key waits while a card choice is open
        "Run -> Devil: BatList", // PlayerManager.BatSkill and JusticeSkill
    };

    [Fact]
    public void Inside_the_run_a_later_folder_is_used_only_where_the_rules_call_it()
    {
        var unexpected = new List<string>();
        foreach (var (from, to, type, used) in Uses())
        {
            int a = Array.IndexOf(FieldOrder, from), b = Array.IndexOf(FieldOrder, to);
            if (a < 0 || b < 0 || a > b) continue;
            if (!RuleUpwardUses.Contains($"{from} -> {to}: {used.Name}"))
                unexpected.Add($"{from} -> {to}: {type.FullName} uses {used.FullName}");
        }
        Assert.True(unexpected.Count == 0, "A folder of the run uses a later one:\n" + string.Join("\n", unexpected.Distinct()));
    }

    [Fact]
    public void The_game_folders_form_no_cycle_with_the_run_as_one_layer()
    {
        var graph = FolderGraph(folder => Array.IndexOf(FieldOrder, folder) >= 0 ? "Run's subsystems" : folder);
        var cycles = new StringBuilder();
        foreach (var component in StronglyConnected(graph.Keys, folder => graph[folder].Keys))
        {
            if (component.Count < 2) continue;
            cycles.AppendLine($"{string.Join(" -> ", ShortestCycle(component[0], component, graph))}; all uses among {string.Join(", ", component)}:");
            foreach (var from in component)
                foreach (var (to, example) in graph[from].OrderBy(e => e.Key, StringComparer.Ordinal))
                    if (component.Contains(to)) cycles.AppendLine($"  {from} -> {to}: {example}");
        }
        Assert.True(cycles.Length == 0, "The game's folders use each other in a cycle:\n" + cycles);
    }

    /// <summary>Every use of a type of one game folder by a type of another: (from, to, user, used).</summary>
    private static IEnumerable<(string From, string To, Type Type, Type Used)> Uses()
    {
        foreach (var type in TopLevelTypes(GameAssembly).OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            if (FolderOf(type) is not { } from) continue;
            foreach (var used in TypeReferences.UsedBy(type).OrderBy(t => t.FullName, StringComparer.Ordinal))
                if (used.Assembly == GameAssembly && FolderOf(used) is { } to && to != from)
                    yield return (from, to, type, used);
        }
    }

    /// <summary>
    /// Folder (or the node a folder is counted as) -> node it uses -> one use that shows it ("Pathbreaker.Game.X.A uses
    /// Pathbreaker.Game.Y.B").
    /// </summary>
    private static Dictionary<string, SortedDictionary<string, string>> FolderGraph(Func<string, string>? node = null)
    {
        node ??= folder => folder;
        var graph = new Dictionary<string, SortedDictionary<string, string>>();
        foreach (var (fromFolder, toFolder, type, used) in Uses())
        {
            string from = node(fromFolder), to = node(toFolder);
            if (!graph.TryGetValue(from, out var edges)) graph[from] = edges = new(StringComparer.Ordinal);
            if (to != from) edges.TryAdd(to, $"{type.FullName} uses {used.FullName}");
        }
        foreach (var to in graph.Values.SelectMany(e => e.Keys).ToList()) graph.TryAdd(to, new(StringComparer.Ordinal));
        return graph;
    }

    /// <summary>
    /// "Frame" for Pathbreaker.Game.Frame and anything below it, "Game" for the root that installs the game; null for
    /// the compiler's own helper types, which sit outside the game's namespaces.
    /// </summary>
    private static string? FolderOf(Type type)
    {
        var ns = type.Namespace;
        if (ns == GameNamespace) return "Game";
        if (ns == null || !ns.StartsWith(GameNamespace + ".", StringComparison.Ordinal)) return null;
        var rest = ns[(GameNamespace.Length + 1)..];
        int dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    private static IEnumerable<Type> TopLevelTypes(Assembly assembly) => assembly.GetTypes().Where(t => !t.IsNested);

    // Tarjan's algorithm: the groups of folders that can each reach all the others.
    private static List<List<string>> StronglyConnected(IEnumerable<string> nodes, Func<string, IEnumerable<string>> next)
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var components = new List<List<string>>();

        void Visit(string node)
        {
            index[node] = low[node] = index.Count;
            stack.Push(node);
            foreach (var to in next(node))
            {
                if (!index.ContainsKey(to))
                {
                    Visit(to);
                    low[node] = Math.Min(low[node], low[to]);
                }
                else if (stack.Contains(to)) low[node] = Math.Min(low[node], index[to]);
            }
            if (low[node] != index[node]) return;
            var component = new List<string>();
            string member;
            do component.Add(member = stack.Pop());
            while (member != node);
            component.Sort(StringComparer.Ordinal);
            components.Add(component);
        }

        foreach (var node in nodes.OrderBy(n => n, StringComparer.Ordinal))
            if (!index.ContainsKey(node)) Visit(node);
        return components;
    }

    // Breadth first from start back to itself, inside one strongly connected group.
    private static List<string> ShortestCycle(string start, List<string> component,
        Dictionary<string, SortedDictionary<string, string>> graph)
    {
        var cameFrom = new Dictionary<string, string>();
        var queue = new Queue<string>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            foreach (var to in graph[node].Keys)
            {
                if (!component.Contains(to)) continue;
                if (to == start)
                {
                    var path = new List<string> { start };
                    for (var at = node; at != start; at = cameFrom[at]) path.Insert(1, at);
                    path.Add(start);
                    return path;
                }
                if (cameFrom.TryAdd(to, node)) queue.Enqueue(to);
            }
        }
        return new List<string> { start };
    }
}
