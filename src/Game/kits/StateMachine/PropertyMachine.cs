
namespace Pralix.Kits;

/// <summary>
/// Runs an owner's timed properties each update. A removal asked for during an update takes effect at the
/// end of that update, after every property has run.
/// </summary>
public class PropertyMachine<T>
{
    /// <summary>The owner passed to every property.</summary>
    public T owner;

    /// <summary>The running properties, in the order they were added.</summary>
    public List<Property<T>> propertys = new();

    /// <summary>The removals asked for during the update in progress.</summary>
    public List<Property<T>> removePropertys = new();

    // The properties are walked over a copy, so one added (or the list emptied) from inside Execute changes
    // nothing in the walk under way; reused to avoid allocating every update.
    private readonly List<Property<T>> walk = new();

    /// <summary>A machine for <paramref name="owner"/> with no property.</summary>
    public PropertyMachine(T owner) => this.owner = owner;

    /// <summary>Starts running <paramref name="property"/> (once) and calls its Enter, also when it already ran.</summary>
    public void AddProperty(Property<T> property)
    {
        if (!propertys.Contains(property))
        {
            propertys.Add(property);
        }

        property.Enter(owner);
    }

    /// <summary>
    /// Asks for the property's removal at the end of the update in progress. Outside an update the request
    /// is dropped when the next update begins.
    /// </summary>
    public void RemoveProperty(Property<T> property) => removePropertys.Add(property);

    /// <summary>Forgets every property and removal; no Exit is called.</summary>
    public void RemoveAllProperty()
    {
        propertys.Clear();
        removePropertys.Clear();
    }

    /// <summary>The same as <see cref="RemoveAllProperty"/>.</summary>
    public void Init() => RemoveAllProperty();

    /// <summary>
    /// Executes every running property in order, then removes those asked for and calls their Exit, once per
    /// property that was running.
    /// </summary>
    public void Update()
    {
        removePropertys.Clear();
        walk.Clear();
        walk.AddRange(propertys);
        for (int i = 0; i < walk.Count; i++)
        {
            walk[i].Execute(owner);
        }

        walk.Clear();

        // Only a property actually taken off the running list exits: one asked for twice exits once, one not
        // running gets no Exit it never had an Enter for, and an Exit that asks for its own removal again
        // cannot keep this walk going for ever.
        for (int i = 0; i < removePropertys.Count; i++)
        {
            Property<T> property = removePropertys[i];
            if (propertys.Remove(property))
            {
                property.Exit(owner);
            }
        }

        removePropertys.Clear();
    }
}
