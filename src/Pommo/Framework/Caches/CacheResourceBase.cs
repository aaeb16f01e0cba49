namespace Pommo.Common;

/// <summary>An object of a <see cref="CacheResourceManager"/>'s pool: it is played, ends by itself, and is then free again.</summary>
internal class CacheResourceBase : Component
{
    public virtual bool IsUsing { get; set; }

    public virtual bool CanPlay() => !IsUsing;

    public virtual void Play()
    {
        IsUsing = true;
        SceneObject.SetActive(true);
    }

    public virtual bool IsEnd() => true;

    public virtual void End()
    {
        IsUsing = false;
        SceneObject.SetActive(false);
    }

    public virtual void Disable() => End();

    protected override void OnUpdate()
    {
        if (IsEnd())
        {
            End();
        }
    }
}
