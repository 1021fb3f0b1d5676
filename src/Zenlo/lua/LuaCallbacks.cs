using Zenlo.Engine;
using Zenlo.Lua;

[assembly: LuaCallback(typeof(Zenlo.LuaCallbackDelegate))]
[assembly: LuaCallback(typeof(Zenlo.LuaCallbackBoolDelegate))]
[assembly: LuaCallback(typeof(Zenlo.LuaCallbackCollisionDelegate))]
[assembly: LuaCallback(typeof(Zenlo.LuaCallbackCollision2DDelegate))]
[assembly: LuaCallback(typeof(Zenlo.LuaCallbackColliderDelegate))]
[assembly: LuaCallback(typeof(Zenlo.LuaCallbackCollider2DDelegate))]

namespace Zenlo;

/// <summary>A Lua method taking only its object.</summary>
public delegate void LuaCallbackDelegate(LuaTableRef self);
/// <summary>A Lua method taking its object and a flag.</summary>
public delegate void LuaCallbackBoolDelegate(LuaTableRef self, bool value);
/// <summary>A Lua method taking its object and a 3D collision.</summary>
public delegate void LuaCallbackCollisionDelegate(LuaTableRef self, Collision collision);
/// <summary>A Lua method taking its object and a 2D collision.</summary>
public delegate void LuaCallbackCollision2DDelegate(LuaTableRef self, Collision2D collision);
/// <summary>A Lua method taking its object and a 3D collider.</summary>
public delegate void LuaCallbackColliderDelegate(LuaTableRef self, Collider other);
/// <summary>A Lua method taking its object and a 2D collider.</summary>
public delegate void LuaCallbackCollider2DDelegate(LuaTableRef self, Collider2D other);
