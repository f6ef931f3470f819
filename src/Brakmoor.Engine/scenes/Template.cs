using System.Diagnostics.CodeAnalysis;

namespace Brakmoor.Engine;

/// <summary>Builds a fresh node tree, off stage, with its references wired.</summary>
public delegate Node Template();

public static class NodeExtensions
{
    /// <summary>Puts a copy on stage, under a parent or the scene's root, with the template's local placement.</summary>
    public static Node Spawn(this Template template, Node? parent = null) =>
        (parent ?? Scene.Root).AddChild(template());

    /// <summary>Puts a copy on stage at a world position; with no rotation given it keeps the template's.</summary>
    public static Node Spawn(this Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        parent ??= Scene.Root;
        var node = template();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Conjugate(parent.Rotation) * (rotation ?? node.LocalRotation);
        return parent.AddChild(node);
    }

    /// <summary>A removed node tests as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsRemoved: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsRemoved: false };

    /// <summary>Switches a node off while a template is being built.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }

    /// <summary>Adds a component and returns the node, for templates that keep no reference to the component.</summary>
    public static Node With(this Node node, Component component) => node.Add(component).Node;
}
