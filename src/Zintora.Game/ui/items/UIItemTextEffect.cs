namespace Zintora.Game;

/// <summary>The colours of a label, its outline and its shadow.</summary>
public class UIItemTextColorData
{
    public Color m_fontColor, m_outlineColor, m_shadowColor;
    public bool m_useOutline, m_useShadow;
}

/// <summary>Draws a shadow and an outline into the label on its object.</summary>
public class UIItemTextEffect : Component, IMeshEffect
{
    public Vector2 m_outlineDistance, m_shadowDistance;
    public bool m_useOutline, m_useShadow;
    public Color m_outlineColor = Color.White, m_shadowColor = Color.White;

    public void SetColorData(UIItemTextColorData data)
    {
        (m_useOutline, m_outlineColor) = (data.m_useOutline, data.m_outlineColor);
        (m_useShadow, m_shadowColor) = (data.m_useShadow, data.m_shadowColor);
        Owner.Get<Graphic>()?.MarkStale();
    }

    public void ModifyMesh(Mesh mesh)
    {
        var glyphCount = mesh.Vertices.Count;
        if (m_useShadow)
            GlyphCopies.AddShadow(mesh.Vertices, glyphCount, m_shadowColor, m_shadowDistance);
        if (m_useOutline)
            GlyphCopies.AddOutline(mesh.Vertices, glyphCount, m_outlineColor, m_outlineDistance);
    }
}
