---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Core = Core or {}
Core.Pool = Core.Pool or {}

--- Base of the objects that a ClassObjPool hands out.
---@class Core.Pool.PooledClassObject
---@field bChkReset boolean # A flag for the object's own users, such as whether to check its state when it comes back; true unless set. The pools never read or change it.
---@field holder userdata? # The pool that handed the object out; nil while it is not handed out. It is where Release gives the object back, so that one set to nil makes Release do nothing.
---@field usingSeq integer # The number of the current use, a new one above 0 at each hand-out; 0 while the object is not handed out. A number that a script sets is kept until the next hand-out or release.
---@field New fun(): Core.Pool.PooledClassObject # A new Core.Pool.PooledClassObject of its own, with nothing set yet.
---@field OnCreate fun(self: Core.Pool.PooledClassObject) # A hook for the class built on this one, run once, before the first PooledClassObject.OnUse. Here, and on an AssetGroup, it does nothing: calling it from a script changes nothing, and a script cannot replace it.
---@field OnRelease fun(self: Core.Pool.PooledClassObject) # A hook for the class built on this one, which PooledClassObject.Release runs just before the object goes back to its pool. Here it does nothing: calling it from a script neither releases the object nor tells the pool, and a script cannot replace it. Called on an AssetGroup, it stops the group as OnUse does.
---@field OnUse fun(self: Core.Pool.PooledClassObject) # A hook for the class built on this one, run each time the pool hands the object out. Here it does nothing, and a script cannot replace it. Called from a script on an AssetGroup, it stops the group as a new start would: its paths are given up and its callbacks dropped, with no end reported.
---@field Release fun(self: Core.Pool.PooledClassObject) # Runs OnRelease and gives the object back to its pool; does nothing when it is not handed out, as for one made with New. The object may be handed out again later, so keep no use of it after this.
Core.Pool.PooledClassObject = {}
