---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Anything the engine can destroy: scene objects, components and assets. References outlive destruction, so ask Exists (object:Exists() in a script) rather than comparing with nil. Main thread only.
---@class Engine.EngineObject
---@field awaitsDestruction boolean # (read-only) Whether this, or something that takes it along, goes at the end of the frame or is going now.
---@field id integer # (read-only) Unique in the process.
---@field name string # Its name; for a component, its object's.
---@field Destroy fun(self: Engine.EngineObject) # Destroys this at the end of the frame.
---@field DestroyNow fun(self: Engine.EngineObject) # Destroys this before returning. Destroying twice is harmless.
---@field Exists fun(self: Engine.EngineObject?): boolean # Whether the object is there and not destroyed; false for nil.
---@field KillTweens fun(self: Engine.EngineObject, finish?: boolean): integer # Kills the tweens of a target, and the sequences that hold one. A scene object stands for its components too. Returns how many there were. Defaults: finish = false.
Engine.EngineObject = {}
