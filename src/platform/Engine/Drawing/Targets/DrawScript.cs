namespace Underneath.Engine;

/// <summary>A reusable buffer of drawing commands for a render target, all of which the unit square covers.</summary>
public sealed class DrawScript(string name)
{
    private readonly List<Command> commands = [];
    private RenderTarget? target;

    /// <summary>Empties it, and says where the commands that follow will draw.</summary>
    public DrawScript Begin(RenderTarget into)
    {
        Release();
        target = into;
        return this;
    }

    public DrawScript Fill(Color color) => Add(new Command(color, null, null));

    public DrawScript Draw(Mesh mesh, Material material) => Add(new Command(default, mesh, material));

    public void Execute()
    {
        var painter = (target ?? throw new InvalidOperationException($"'{name}' has no target.")).BeginDrawing();
        foreach (var (fill, mesh, material) in commands)
        {
            if (mesh is null)
                painter.Canvas.Clear(fill.ToSkia());
            else
                painter.DrawMesh(mesh, material!);
        }
        target.EndDrawing();
    }

    /// <summary>Lets go of its target, meshes and materials.</summary>
    public void Release()
    {
        commands.Clear();
        target = null;
    }

    private DrawScript Add(Command command)
    {
        commands.Add(command);
        return this;
    }

    private readonly record struct Command(Color Fill, Mesh? Mesh, Material? Material);
}
