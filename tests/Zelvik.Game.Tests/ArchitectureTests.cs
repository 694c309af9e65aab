/*
 * Reads the built assemblies and the source text to hold the projects to their structure, without
 * running any of the game. Reflection answers questions about references, static fields and
 * overrides, the metadata reader finds the outside members a project refers to, and a regular
 * expression checks the imports between folders. Several tests join the offenders into one string
 * and compare it with an empty one, so a failure names them.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zelvik.Game.Tests;

/// <summary>The walls between the projects, and the absence of hidden state that lets two games share a process.</summary>
public sealed class ArchitectureTests
{
    /// <summary>
    /// A readonly field can still hold something that changes, so these types are refused in static
    /// fields even then. Generic ones are listed open, since IsStateful strips the type arguments
    /// before it compares.
    /// </summary>
    private static readonly Type[] Stateful =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(SignalBase<>),
        typeof(Random), typeof(Node), typeof(Component),
    ];

    public static TheoryData<string> Projects => ["Zelvik.Rules", "Zelvik.Engine", "Zelvik.Services", "Zelvik.Game"];

    [Theory]
    [InlineData("Zelvik.Rules")]
    [InlineData("Zelvik.Engine", "SkiaSharp", "HarfBuzzSharp")]
    [InlineData("Zelvik.Services", "Zelvik.Engine")]
    [InlineData("Zelvik.Game", "Zelvik.Rules", "Zelvik.Engine", "Zelvik.Services", "SkiaSharp")]
    public void AProjectUsesOnlyWhatLiesBelowIt(string project, params string[] allowed)
    {
        // An assembly lists the references its code really uses, so a project reference that
        // nothing uses is not noticed here.
        var used = Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name!);

        // Names are compared by their beginning: "System" admits System.Runtime and
        // System.Collections alike.
        Assert.DoesNotContain(used, name => !allowed.Append("System").Any(name.StartsWith));
    }

    [Theory]
    [InlineData("Foundation", "Foundation")]
    [InlineData("Look", "Foundation|Look")]
    [InlineData("PlayerData", "Foundation|Look|PlayerData")]
    [InlineData("Ads", "Foundation|Look|PlayerData|Ads")]
    [InlineData("Downloads", "Foundation|Look|PlayerData|Downloads")]
    [InlineData("Shopping", "Foundation|Look|PlayerData|Ads|Downloads|Shopping")]
    [InlineData("Round", "Foundation|Look|PlayerData|Ads|Downloads|Round|Table")]
    [InlineData("Table", "Foundation|Look|PlayerData|Ads|Downloads|Round|Table")]
    public void AFolderImportsNothingFromAbove(string folder, string allowed)
    {
        // Folders leave no trace in an assembly, so the sources themselves are read.
        var files = Directory.GetFiles(Path.Combine(GameSources(), folder), "*.cs", SearchOption.AllDirectories);

        // The lookahead matches a Zelvik.Game name that does not go on with an allowed folder: in
        // Look, "Zelvik.Game.Ads" is caught and "Zelvik.Game.Foundation" passes. The whole text is
        // searched, so a full name in a comment or in the code counts like a using line.
        Assert.DoesNotContain(files, file => Regex.IsMatch(File.ReadAllText(file), $@"Zelvik\.Game\.(?!{allowed})"));
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void NoStaticFieldCanChange(string project)
    {
        // Constants pass, and readonly fields pass unless their declared type is stateful. The
        // exception is a field of App marked ThreadStatic, which has a separate value on each
        // thread.
        var changeable = Assembly.Load(project).GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsStateful(field.FieldType)))
            .Where(field => field.DeclaringType != typeof(App) || !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Equal("", string.Join('\n', changeable));
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void TimeAndChanceComeOnlyFromTheApp(string project)
    {
        // Written as MembersCalledBy builds them, type name, dot, member name; a constructor is
        // called ".ctor", hence the two dots in "Random..ctor". The engine may create a Random,
        // the other projects may not.
        string[] forbidden =
        [
            "DateTime.get_Now", "DateTime.get_UtcNow", "DateTime.get_Today", "DateTimeOffset.get_Now",
            "DateTimeOffset.get_UtcNow", "Random.get_Shared", "Guid.NewGuid",
            .. project == "Zelvik.Engine" ? Array.Empty<string>() : ["Random..ctor"],
        ];

        Assert.Empty(MembersCalledBy(project).Intersect(forbidden));
    }

    // The renderer draws a node again only where its InkBounds say that it paints, and by default they hold the background
    // alone: a node that draws itself and does not say where would stay behind wherever it moved. A type cannot be asked what
    // it overrides in the published program, which is compiled ahead of time, so the rule is kept here.
    [Theory]
    [MemberData(nameof(Projects))]
    public void ANodeThatDrawsItselfSaysWhereItPaints(string project)
    {
        // Compares the classes that declare the two members in use. If a node overrides Draw and
        // takes InkBounds from Node, Draw's class lies below that of InkBounds and the type is
        // reported. Overriding both in one class passes, as a class is not its own subclass;
        // overriding Draw again further down requires InkBounds there too.
        var unsaid = Assembly.Load(project).GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Node)))
            .Where(type => DeclarerOf(type, "Draw", typeof(Painter)).IsSubclassOf(DeclarerOf(type, "get_InkBounds")))
            .Select(type => type.FullName);

        Assert.Equal("", string.Join('\n', unsaid));
    }

    // The class whose version of the method a node of this type runs.
    private static Type DeclarerOf(Type type, string method, params Type[] parameters) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters)!.DeclaringType!;

    /// <summary>
    /// The compiler fills in the path of this source file, so the sources must still be where they
    /// were built. Two folders up from the test project is the root that holds src.
    /// </summary>
    private static string GameSources([CallerFilePath] string here = "") =>
        Path.GetFullPath("../../src/Zelvik.Game", Path.GetDirectoryName(here)!);

    /// <summary>
    /// Classes made for lambdas and closures have "&lt;" in their names, which no written C# name
    /// can. They cache delegates in static fields that are not readonly and would fail the check.
    /// </summary>
    private static bool IsGenerated(Type type) => type.FullName!.Contains('<');

    /// <summary>
    /// Climbs the base types, so a class derived from Node or from a List counts as well. The climb
    /// ends at null, above object or at an interface.
    /// </summary>
    private static bool IsStateful(Type? type) =>
        type is not null
        && (Stateful.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type) || IsStateful(type.BaseType));

    /// <summary>
    /// Lists the members referred to on types of other assemblies. Members of constructed generic
    /// types have another kind of parent and are left out, and namespaces are dropped. The list is
    /// filled before the reader is disposed, which the metadata depends on.
    /// </summary>
    private static List<string> MembersCalledBy(string project)
    {
        using var file = new PEReader(File.OpenRead(Assembly.Load(project).Location));
        var metadata = file.GetMetadataReader();
        return
        [
            .. from member in metadata.MemberReferences.Select(metadata.GetMemberReference)
               where member.Parent.Kind == HandleKind.TypeReference
               let type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent)
               select $"{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}",
        ];
    }
}
