using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>A service that is a plain object, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? m_instance;

    static Singleton() => ProcessState.OnReset(Release);

    /// <summary>The one instance, made and initialised on first use.</summary>
    public static T instance
    {
        get
        {
            if (m_instance is null)
            {
                m_instance = new T();
                m_instance.Init();
            }

            return m_instance;
        }
    }

    /// <summary>Forgets the instance without calling <see cref="Dispose"/>.</summary>
    public static void Release() => m_instance = null;

    /// <summary>Called once, right after the instance is made.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Ends what the service holds; the instance stays until Release.</summary>
    public virtual void Dispose()
    {
    }
}
