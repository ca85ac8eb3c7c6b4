using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.DevTools;

/// <summary>The demo world of two agents: a man who works and sleeps, and a woman who answers his messages.</summary>
public static class BaseWorldDemo
{
    /// <summary>The man's entity id.</summary>
    public const int ManId = 0;

    /// <summary>The woman's entity id.</summary>
    public const int WomenId = 1;

    extension(BaseWorld)
    {
        /// <summary>
        /// Creates the man (id 0) and the woman (id 1) and registers both with the current world, which must
        /// have been created first; without one nothing is created and the fault is logged.
        /// </summary>
        public static void test()
        {
            EntityManager? registry = BaseWorld.entityManager;
            if (registry == null)
            {
                Log.Error("The demo world needs a BaseWorld: none was created");
                return;
            }

            registry.registerEntity(new Man(ManId));
            registry.registerEntity(new Women(WomenId));
        }
    }

    /// <summary>Sends a message at once from one agent to the other through the current world.</summary>
    internal static void Send(int sender, int receiver, MessageType msg)
    {
        BaseWorld.messageDispatcher?.DispatchMessage(0, sender, receiver, msg, null);
    }
}
