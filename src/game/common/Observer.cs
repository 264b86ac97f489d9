namespace RepsAndRunway.Game;

/// <summary>Callbacks by topic. A callback is in a topic once, however often it is added.</summary>
public class Observer<T> : SceneSingleton<Observer<T>>
{
    private readonly Dictionary<string, HashSet<Action<T>>> dictObserver = [];

    public void AddObserver(string topicName, Action<T> callbackObserver) => CreateListObserverForTopic(topicName).Add(callbackObserver);

    public void RemoveObserver(string topicName, Action<T> callbackObserver) =>
        CreateListObserverForTopic(topicName).Remove(callbackObserver);

    public void Notify(string topicName, T Data)
    {
        // A copy, because a callback may add or remove others.
        foreach (var callback in CreateListObserverForTopic(topicName).ToList())
            callback(Data);
    }

    protected HashSet<Action<T>> CreateListObserverForTopic(string topicName) =>
        dictObserver.GetValueOrDefault(topicName) ?? (dictObserver[topicName] = []);
}
