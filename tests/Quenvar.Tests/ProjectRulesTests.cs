/*
 * Guards two rules of the whole project: the content checker finds no fault in the game's content,
 * and neither the engine's nor the game's assembly declares a static field that can be assigned
 * again after start-up.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenvar.Tests;

public sealed class ProjectRulesTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        using var game = TestGame.Empty(options => options with { Assemblies = [QuenvarGame.Assembly] });

        var faults = ContentChecker.Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_static_field_can_carry_state_from_one_run_into_the_next()
    {
        // Readonly fields pass even if the object they hold can change. Types with '<' in their
        // name are made by the compiler, and their static caches for lambdas are assignable, so
        // they would show up here as false finds.
        var mutable = new[] { typeof(App).Assembly, QuenvarGame.Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }
}
