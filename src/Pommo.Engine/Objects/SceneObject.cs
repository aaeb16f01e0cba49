using System.Collections.Immutable;
using Pommo.Engine.Rendering;

namespace Pommo.Engine;

/// <summary>
/// A node of the scene tree: a name, a transform, components and children.
/// A new object is detached, and its components do nothing until it is put into a running world,
/// by <see cref="Spawn"/> or by being added to an object that is there.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        Add(children);
    }

    public string Name { get; set; }

    /// <summary>A free mark for searches, which unlike the name many objects may share.</summary>
    public string Tag { get; set; } = "";

    public Transform Transform { get; private set; }

    /// <summary>0 to 31; a camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    /// <summary>The world that the object is in; null while it is detached.</summary>
    public World? World { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>A snapshot, so children may be added, moved or destroyed while it is walked.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    /// <summary>A snapshot, like <see cref="Children"/>.</summary>
    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a world, switched on together with all its parents, and not destroyed.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// How many components that the renderer gathers lie on the object and below it, so that it can pass over trees without any.
    /// A destroyed object is no longer counted in its parent's.
    /// </summary>
    internal int RenderedBelow { get; private set; }

    /// <summary>How many of those lie on the object itself.</summary>
    internal int RenderedHere { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get
        {
            if (Parent is null)
            {
                return 0;
            }

            // By reference: the default comparer's call to Equals for each sibling made this a tenth of a raycast.
            var siblings = Parent.Children;
            for (var i = 0; i < siblings.Length; i++)
            {
                if (ReferenceEquals(siblings[i], this))
                {
                    return i;
                }
            }

            return -1;
        }
        set
        {
            if (Parent is null || IsDestroyed)
            {
                return;
            }

            var index = Math.Clamp(value, 0, Parent.Children.Length - 1);
            if (index != SiblingIndex)
            {
                NoticeIfRendered();
                Parent.SetChildren(Parent.Children.Remove(this).Insert(index, this));
            }
        }
    }

    /// <summary>Adds a component and gives it back. On an active object its create and enable steps run at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        Components = Components.Add(component);
        if (Renderer.Gathers(component))
        {
            RenderedHere++;
            CountRendered(1);
        }

        component.Refresh();
        return component;
    }

    /// <summary>Adds components and gives the object back, for building trees.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Attach(component);
        }

        return this;
    }

    /// <summary>Adds a component and names it, so that a later part of the same tree can be bound to it.</summary>
    public SceneObject With<T>(T component, out T attached) where T : Component
    {
        attached = Attach(component);
        return this;
    }

    /// <summary>Appends children, keeping their local placement, and gives the object back.</summary>
    public SceneObject Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Puts a detached tree into the current world, under <paramref name="parent"/> or else the scene's root.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null stands for the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        parent ??= (World ?? World.Current).Scenes.Root;
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent.IsWithin(this) || (World is not null && parent.World != World))
        {
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent.Path}'.");
        }

        var placement = keepWorldPlacement ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        Parent?.RemoveChild(this);
        Parent = parent;
        parent.AddChild(this);
        Transform.OnParentChanged();
        if (keepWorldPlacement)
        {
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = placement;
        }

        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        NoticeAncestry(parent.World);
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Transform.OnActiveChanged();
            RefreshActivity();
        }
    }

    /// <summary>Keeps the object across scene changes.</summary>
    public void Persist()
    {
        var root = (World ?? World.Current).Scenes.PersistentRoot;
        if (!IsWithin(root))
        {
            SetParent(root, keepWorldPlacement: true);
        }
    }

    /// <summary>The object and its children count as absent from now on; their disable and destroy steps run at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        NoticeIfRendered();
        Parent?.RemoveChild(this);
    }

    public void Destroy(float afterSeconds) => (World ?? World.Current).DestroyLater(this, afterSeconds);

    /// <summary>
    /// Has the components of a switched-off tree start again as new ones would, once it is switched on: they step after everything that
    /// exists now, and their start steps run before their next updates. Their create steps do not run again, so a tree that is used
    /// anew, as from a pool, must be put back as it was made by the components themselves.
    /// </summary>
    public void Renew()
    {
        if (IsActiveInTree)
        {
            throw new InvalidOperationException($"'{Path}' is still switched on.");
        }

        foreach (var component in Components)
        {
            component.Renew();
        }

        foreach (var child in Children)
        {
            child.Renew();
        }
    }

    /// <summary>Gives the object a transform of a richer kind, in the same place. One that is already of that kind stays.</summary>
    public T UseTransform<T>(Func<SceneObject, T> create) where T : Transform
    {
        if (Transform is T present)
        {
            return present;
        }

        var (old, replacement) = (Transform, create(this));
        Transform = replacement;
        replacement.LocalRotation = old.LocalRotation;
        replacement.LocalScale = old.LocalScale;
        if (old.LocalPosition != Vector3.Zero)
        {
            replacement.LocalPosition = old.LocalPosition;
        }

        foreach (var child in Children)
        {
            child.Transform.OnParentChanged();
        }

        return replacement;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal void BecomeRootOf(World world)
    {
        NoticeAncestry(world);
        RefreshActivity();
    }

    internal void Detach(Component component)
    {
        var remaining = Components.Remove(component);
        if (remaining.Length != Components.Length && Renderer.Gathers(component))
        {
            RenderedHere--;
            CountRendered(-1);
        }

        Components = remaining;
    }

    private void AddChild(SceneObject child)
    {
        CountRendered(child.RenderedBelow);
        SetChildren(Children.Add(child));
    }

    private void RemoveChild(SceneObject child)
    {
        var remaining = Children.Remove(child);
        if (remaining.Length != Children.Length)
        {
            CountRendered(-child.RenderedBelow);
            SetChildren(remaining);
        }
    }

    // A destroyed object has left its parent, so what changes below it is no longer counted above it.
    private void CountRendered(int change)
    {
        if (change == 0)
        {
            return;
        }

        for (var node = this; node is { IsDestroyed: false }; node = node.Parent)
        {
            node.RenderedBelow += change;
        }

        World?.NoticeDrawingChange();
    }

    /// <summary>What the renderer gathers changes with the activity and order of objects that hold some of it, and only theirs.</summary>
    private void NoticeIfRendered()
    {
        if (RenderedBelow > 0)
        {
            World?.NoticeDrawingChange();
        }
    }

    private void SetChildren(ImmutableArray<SceneObject> children)
    {
        Children = children;
        foreach (var component in Components)
        {
            component.NoticeChildren();
        }
    }

    private void NoticeAncestry(World? world)
    {
        World = world;
        foreach (var component in Components)
        {
            component.NoticeAncestry();
        }

        foreach (var child in Children)
        {
            child.NoticeAncestry(world);
        }
    }

    // The whole tree is marked before any step runs, so a create step finds its children active already.
    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            NoticeIfRendered();
            RefreshComponents();
        }
    }

    private bool MarkActivity()
    {
        var active = IsActive && !IsDestroyed && World is not null && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
        {
            return false;
        }

        IsActiveInTree = active;
        foreach (var child in Children)
        {
            child.MarkActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        foreach (var component in Components)
        {
            component.Refresh();
        }

        foreach (var child in Children)
        {
            if (child.IsActive)
            {
                child.RefreshComponents();
            }
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActiveInTree = false;
        foreach (var component in Components)
        {
            component.Destroy();
        }

        foreach (var child in Children)
        {
            child.MarkDestroyed();
        }
    }
}
