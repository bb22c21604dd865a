using System.Diagnostics.CodeAnalysis;

namespace Zintora.Game;

/// <summary>The kinds of engine component that a widget can bind.</summary>
public enum UIComponentType { Canvas, Text, Image, Button, Slider, Grid, ScrollView, InputField, Toggle, RectTransform, CanvasGroup, Animation }

/// <summary>The base of the widgets, which all find their engine component, and report a missing one, in the same way.</summary>
public class OrvikUIBase : Component
{
    /// <summary>The widget's kind, as its log lines name it.</summary>
    public string m_name = "OrvikBase - Null";

    /// <summary>Finds a component on an object, by default the widget's own. Without one, the widget reports it and disables itself.</summary>
    public object? GetUIComponent(UIComponentType type, SceneObject? go = null)
    {
        go ??= Owner;
        object? component = type switch
        {
            UIComponentType.Canvas => go.Get<Canvas>(),
            UIComponentType.Text => go.Get<TextEx>(),
            UIComponentType.Image => go.Get<Image>(),
            UIComponentType.Button => go.Get<Button>(),
            UIComponentType.Slider => go.Get<Slider>(),
            UIComponentType.Grid => go.Get<GridLayout>(),
            UIComponentType.ScrollView => go.Get<ScrollView>(),
            UIComponentType.InputField => go.Get<InputField>(),
            UIComponentType.Toggle => go.Get<Toggle>(),
            UIComponentType.RectTransform => go.Transform,
            UIComponentType.CanvasGroup => go.Get<CanvasGroup>(),
            UIComponentType.Animation => go.Get<AnimationPlayer>(),
            _ => null,
        };
        if (component != null)
            return component;

        if (!Enum.IsDefined(type))
            Debugger.LogError("[OrvikUI] GetUIComponent Type {0} is not support!", type);
        Debugger.LogError("[OrvikUI] GetUIComponent Template {0} not have this component!", m_name);
        Enabled = false;
        return null;
    }

    public bool isComponentValid([NotNullWhen(true)] EngineObject? component)
    {
        if (component is { IsAlive: true })
            return true;
        Debugger.LogError("[OrvikUI] isComponentValid {0}'s component invalid!", m_name);
        return false;
    }

    /// <summary>Names the widget and finds its component. A missing one has been reported, and later calls fail on it.</summary>
    protected T Bind<T>(string name, UIComponentType type) where T : class
    {
        m_name = name;
        return (T)GetUIComponent(type, Owner)!;
    }

    protected virtual void OnStart() { }

    protected override void OnFirstFrame() => OnStart();
}

/// <summary>A heading for a field in an editor.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class EnumLabelAttribute(string header) : Attribute
{
    public string Header { get; } = header;
}
