
namespace Pralix.Kits;

/// <summary>A timed property of an owner of type T, run each update by a <see cref="PropertyMachine{T}"/>.</summary>
public class Property<T>
{
    /// <summary>The property's value.</summary>
    public float mValue;

    /// <summary>How long the property lasts, in seconds.</summary>
    public float duration;

    /// <summary>When the property started, in seconds of game time.</summary>
    public float startTime;

    /// <summary>Whether the property is in effect.</summary>
    public bool active;

    /// <summary>Clears the value, start time and duration, and makes the property inactive.</summary>
    public void Init()
    {
        mValue = 0f;
        startTime = 0f;
        duration = 0f;
        active = false;
    }

    /// <summary>The value.</summary>
    public float GetValue() => mValue;

    /// <summary>Sets the value.</summary>
    public void SetValue(float value) => mValue = value;

    /// <summary>The duration.</summary>
    public float GetDuration() => duration;

    /// <summary>Sets the duration.</summary>
    public void SetDuration(float value) => duration = value;

    /// <summary>Sets the value and the duration.</summary>
    public void SetValueAndDuration(float mValue, float duration)
    {
        this.mValue = mValue;
        this.duration = duration;
    }

    /// <summary>Runs when the property is added. The base does nothing.</summary>
    public virtual void Enter(T entity)
    {
    }

    /// <summary>Runs on every update while the property runs. The base does nothing.</summary>
    public virtual void Execute(T entity)
    {
    }

    /// <summary>Runs when the property has been removed. The base does nothing.</summary>
    public virtual void Exit(T entity)
    {
    }

    /// <summary>A description of the owner under this property. The base gives the empty string.</summary>
    public virtual string ToString(T entity) => string.Empty;
}
