/*
 * Keeps the elements of one class in two lists, handed out and waiting. Retrieve takes a waiting
 * element or spawns one, and Return moves it back under the holder node. Subscriptions are held
 * only by elements on the active list.
 */
namespace Marrowkit.Core;

public sealed partial class PoolsManager
{
    sealed class Pool(Type type)
    {
        readonly List<Template> elementPrefabs = [];
        readonly List<PoolableElement> activeElements = [];
        readonly List<PoolableElement> inactiveElements = [];
        readonly Node holder = Stage.Add(new Node($"pool.{type.Name}"));
        bool isReturnToPoolWithAllElements;

        public IReadOnlyList<PoolableElement> ActiveElements => activeElements;

        public void AddPrefab(Template template)
        {
            elementPrefabs.Add(template);
            // With several templates, the answer of the last one added holds for the whole pool.
            isReturnToPoolWithAllElements = template.Prototype.Get<PoolableElement>().IsReturnToPoolWithAllElements();
        }

        public T Retrieve<T>(Action<T>? preCreate) where T : PoolableElement
        {
            var element = (T)(inactiveElements.Count > 0 ? TakeWaiting() : Create());
            // The element is in neither list at this point, so returning it from the callback is
            // ignored.
            preCreate?.Invoke(element);
            // Listed before the hooks run, so that a Return from one of them is not ignored.
            activeElements.Add(element);
            element.Activate();
            element.Subscribe();
            element.OnRetrieved();
            return element;
        }

        public void Return(PoolableElement element)
        {
            // Struck off first, so that a second return is ignored even when it comes from the element's own hooks.
            if (!activeElements.Remove(element)) return;

            element.Unsubscribe();
            // One that hung below something that was destroyed has gone with it.
            if (element.IsDestroyed) return;

            element.OnReturned();
            element.Deactivate();
            element.SetParent(holder);
            inactiveElements.Add(element);
        }

        public void ReturnAll()
        {
            if (!isReturnToPoolWithAllElements) return;
            // Return shrinks the list, so the loop needs a copy. An element that another's hook
            // has already returned is skipped by Return.
            foreach (var element in activeElements.ToArray()) Return(element);
        }

        public void DestroyAll()
        {
            // Waiting elements unsubscribed when they were returned. OnReturned is not called
            // here, and the templates stay, so the next Retrieve spawns afresh.
            foreach (var element in activeElements) element.Unsubscribe();
            foreach (var element in activeElements.Concat(inactiveElements)) element.Node.Destroy();
            activeElements.Clear();
            inactiveElements.Clear();
        }

        PoolableElement TakeWaiting()
        {
            var index = Rng.Range(0, inactiveElements.Count);
            var element = inactiveElements[index];
            inactiveElements.RemoveAt(index);
            return element;
        }

        PoolableElement Create()
        {
            // Deactivated at once, so that preCreate meets an inactive element whether it is new
            // or reused.
            var element = elementPrefabs[Rng.Range(0, elementPrefabs.Count)].Spawn(holder).Get<PoolableElement>();
            element.Deactivate();
            return element;
        }
    }
}
