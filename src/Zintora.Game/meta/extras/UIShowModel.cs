namespace Zintora.Game;

/// <summary>Previews one model from the object manager at a time.</summary>
public sealed class UIShowModel : Component
{
    /// <summary>The name of the layer that the model is moved to, if any.</summary>
    public string m_modelLayer = "";

    public required Transform m_modelParent;

    private SceneObject? m_model;

    public void ShowModel(string? path)
    {
        Release();
        if (string.IsNullOrEmpty(path) || (m_model = ObjectManager.Instance.InstantiateObject(path, true)) == null)
            return;

        m_model.Transform.SetParent(m_modelParent, keepWorldPlacement: false);
        m_model.Transform.LocalPosition = Vector3.Zero;
        if (m_modelLayer.Length > 0)
            CommonHelper.SetTransfromLayer(m_model.Transform, LayerNames.NumberOf(m_modelLayer));
    }

    public void Release()
    {
        if (m_model != null)
            ObjectManager.Instance.ReleaseObject(m_model, 0, false, true);
        m_model = null;
    }
}
