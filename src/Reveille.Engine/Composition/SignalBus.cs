namespace Reveille.Engine.Composition;

/// <summary>
/// Delivers declared signals at once, to their handlers in the order of subscription. A handler may subscribe,
/// unsubscribe and fire: one added during a delivery waits for the next, and one removed is not called again.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Subscription[]> _subscriptions = [];

    public void Declare<TSignal>() => _subscriptions.TryAdd(typeof(TSignal), []);

    /// <summary>Subscribing the same handler again changes nothing.</summary>
    public void Subscribe<TSignal>(Action<TSignal> handler) => Add<TSignal>(handler);

    /// <inheritdoc cref="Subscribe{TSignal}(Action{TSignal})"/>
    public void Subscribe<TSignal>(Action handler) => Add<TSignal>(handler);

    /// <summary>Subscribes until the token is cancelled. The token ends this subscription alone, and no later one.</summary>
    public void Subscribe<TSignal>(Action<TSignal> handler, CancellationToken until)
    {
        if (Add<TSignal>(handler) is { } subscription)
        {
            subscription.Lifetime = until.Register(() => End<TSignal>(subscription));
        }
    }

    /// <summary>Unsubscribing a handler that is not subscribed changes nothing.</summary>
    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Remove<TSignal>(handler);

    /// <inheritdoc cref="Unsubscribe{TSignal}(Action{TSignal})"/>
    public void Unsubscribe<TSignal>(Action handler) => Remove<TSignal>(handler);

    public void Fire<TSignal>()
        where TSignal : new() => Fire(new TSignal());

    /// <summary>
    /// A handler's failure is logged; it keeps the signal from nobody else and does not reach whoever fired it.
    /// </summary>
    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var subscription in SubscriptionsOf<TSignal>())
        {
            try
            {
                switch (subscription.Handler)
                {
                    case Action handler: handler(); break;
                    case Action<TSignal> handler: handler(signal); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private Subscription[] SubscriptionsOf<TSignal>() => _subscriptions.GetValueOrDefault(typeof(TSignal))
        ?? throw new InvalidOperationException($"The signal {typeof(TSignal).Name} is not declared.");

    // The arrays are replaced, never changed, so a delivery in progress keeps the one that it started with.
    private Subscription? Add<TSignal>(Delegate handler)
    {
        if (Find<TSignal>(handler) is not null)
        {
            return null;
        }

        var subscription = new Subscription { Handler = handler };
        _subscriptions[typeof(TSignal)] = [.. SubscriptionsOf<TSignal>(), subscription];
        return subscription;
    }

    private void Remove<TSignal>(Delegate handler)
    {
        if (Find<TSignal>(handler) is { } leaving)
        {
            End<TSignal>(leaving);
        }
    }

    private void End<TSignal>(Subscription leaving)
    {
        if (leaving.Handler is not null)
        {
            leaving.Handler = null;
            leaving.Lifetime.Unregister();
            _subscriptions[typeof(TSignal)] = Array.FindAll(SubscriptionsOf<TSignal>(), other => other != leaving);
        }
    }

    private Subscription? Find<TSignal>(Delegate handler) =>
        Array.Find(SubscriptionsOf<TSignal>(), subscription => handler.Equals(subscription.Handler));

    private sealed class Subscription
    {
        public Delegate? Handler { get; set; }

        public CancellationTokenRegistration Lifetime { get; set; }
    }
}
