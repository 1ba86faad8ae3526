/*
 * Delivers a message by finding a method of that name through reflection and calling it. Send
 * reaches one object and Broadcast walks its tree, parent before children; both go through
 * Deliver, which asks Lookup for each behaviour's method and passes hits to Invoke. A receiver
 * that throws is logged and delivery goes on, so callers never see that exception. The method
 * cache and the argument array are shared by all calls without locking, so keep use to one thread.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace HouseFixers.Engine;

/// <summary>
/// Messages by method name. A message runs on every behaviour of the target object that
/// declares an instance method of that name taking no argument or one; enabled or not, as long
/// as the object is active in the hierarchy. Lookups are cached per type and name.
/// </summary>
public sealed class MessageBus
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly World _world;
    private readonly Dictionary<(Type, string), Receiver?> _methods = [];
    /// <summary>
    /// Reused so that a call with an argument allocates no new array.
    /// </summary>
    private readonly object?[] _oneArgument = new object?[1];

    internal MessageBus(World world) => _world = world;

    /// <summary>
    /// An inactive target counts as having no receiver, so requireReceiver logs an error for it
    /// too.
    /// </summary>
    public void Send(SceneObject target, string method, object? argument = null, bool requireReceiver = false)
    {
        if (!Deliver(target, method, argument) && requireReceiver)
            _world.Log.Error($"message '{method}' has no receiver on '{target.Path}'");
    }

    public void Broadcast(SceneObject target, string method, object? argument = null, bool requireReceiver = false)
    {
        if (!DeliverToTree(target, method, argument) && requireReceiver)
            _world.Log.Error($"message '{method}' has no receiver in '{target.Path}'");
    }

    private bool DeliverToTree(SceneObject target, string method, object? argument)
    {
        if (!target.ActiveInHierarchy) return false;
        bool received = Deliver(target, method, argument);
        // The non-short-circuiting |= matters: with || the walk would stop delivering after the
        // first receiver.
        for (int i = 0; i < target.Transform.ChildCount; i++)
            received |= DeliverToTree(target.Transform.GetChild(i).SceneObject, method, argument);
        return received;
    }

    private bool Deliver(SceneObject target, string method, object? argument)
    {
        if (!target.ActiveInHierarchy) return false;
        bool received = false;
        IReadOnlyList<Behaviour> behaviours = target.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour receiver = behaviours[i];
            Receiver? info = Lookup(receiver.GetType(), method);
            if (info == null) continue;
            // Set before the call, so a receiver that throws still counts as one.
            received = true;
            Invoke(receiver, info, argument);
        }
        return received;
    }

    private void Invoke(Behaviour receiver, Receiver info, object? argument)
    {
        try
        {
            // A method without a parameter still receives the message; the argument is dropped.
            if (info.TakesArgument)
            {
                _oneArgument[0] = argument;
                info.Method.Invoke(receiver, _oneArgument);
            }
            else
            {
                info.Method.Invoke(receiver, null);
            }
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Reflection wraps what the receiver threw; logging the inner exception keeps its own
            // type and stack trace.
            _world.Log.Exception(e.InnerException, $"message '{info.Method.Name}' to {receiver.GetType().Name} on '{receiver.SceneObject.Path}'");
        }
        catch (ArgumentException e)
        {
            // Reached when the argument doesn't fit the parameter type, such as a string sent to
            // an int parameter.
            _world.Log.Exception(e, $"message '{info.Method.Name}' to {receiver.GetType().Name} on '{receiver.SceneObject.Path}'");
        }
        finally
        {
            // Cleared even after a failure, so the array doesn't keep the argument alive.
            _oneArgument[0] = null;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole in a trimmed build (TrimmerRootAssembly in the desktop project): every behaviour's methods are there.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's assemblies are kept whole in a trimmed build (TrimmerRootAssembly in the desktop project): every behaviour's methods are there.")]
    private Receiver? Lookup(Type type, string method)
    {
        // A cached null is a hit too, so types without the method are searched once.
        if (_methods.TryGetValue((type, method), out Receiver? cached)) return cached;
        Receiver? found = null;
        // Goes from the most derived type upwards, level by level, because GetMethods on a derived
        // type omits private methods of its bases.
        for (Type? t = type; t != null && found == null; t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                int parameters = m.GetParameters().Length;
                if (m.Name == method && parameters <= 1 && !m.IsGenericMethodDefinition)
                {
                    found = new Receiver(m, parameters == 1);
                    break;
                }
            }
        }
        _methods[(type, method)] = found;
        return found;
    }

    private sealed record Receiver(MethodInfo Method, bool TakesArgument);
}
