using System.Collections;

namespace Marrowkit.Engine;

/// <summary>
/// The designer data that the game asks for by type or path: settings, templates, texts. Each entry is made when it is first
/// asked for, so one entry's recipe may ask for another.
/// </summary>
public sealed class Catalogue : IEnumerable
{
    readonly List<Entry> entries = [];

    public void Add<T>(Func<T> make) where T : class => Add(typeof(T).Name, make);

    public void Add<T>(string path, Func<T> make) where T : class => entries.Add(new(path, typeof(T), new(make)));

    public void Add(Template template) => Add(() => template);

    /// <summary>Takes over the entries of a smaller catalogue.</summary>
    public void Add(Catalogue other) => entries.AddRange(other.entries);

    /// <summary>The first entry of a type.</summary>
    public T Get<T>() where T : class =>
        GetAll<T>().FirstOrDefault() ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class =>
        entries.Find(entry => entry.Path == path)?.Asset.Value as T
        ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} at {path}.");

    /// <summary>Every entry of a type, in the order they were added.</summary>
    public IEnumerable<T> GetAll<T>() where T : class =>
        entries.Where(entry => entry.Type.IsAssignableTo(typeof(T))).Select(entry => (T)entry.Asset.Value);

    /// <summary>The templates whose root carries a <typeparamref name="T"/>.</summary>
    public IEnumerable<Template> TemplatesOf<T>() where T : Component =>
        GetAll<Template>().Where(template => template.Prototype.Find<T>() is not null);

    IEnumerator IEnumerable.GetEnumerator() => entries.GetEnumerator();

    sealed record Entry(string Path, Type Type, Lazy<object> Asset);
}
