---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Anything the engine can destroy: scene objects, components and assets. References outlive destruction, so ask Exists (object:Exists() in a script) rather than comparing with nil. Main thread only.
---@class Engine.EngineObject
---@field awaitsDestruction boolean # (read-only) Whether this, or something that takes it along, goes at the end of the frame or is going now.
---@field id integer # (read-only) A number above 0, unique in the process: no two objects get the same one, even after a restart.
---@field name string # Its name; for a component, its object's, so that setting it renames the object.
---@field Destroy fun(self: Engine.EngineObject) # Destroys this at the end of the frame; calling it again before then changes nothing. A transform goes only with its object: asking for one is an error at the call, and the transform stays.
---@field DestroyNow fun(self: Engine.EngineObject) # Destroys this before returning. A script that calls it, or anything else, on the object afterwards gets an error; so does one that calls it on a transform, which goes only with its object.
---@field Exists fun(self: Engine.EngineObject?): boolean # Whether the object is there and not destroyed; false for nil. Still true after Destroy, until the end of the frame.
---@field KillTweens fun(self: Engine.EngineObject, finish?: boolean): integer # Kills the tweens of a target, and the sequences that hold one. A scene object stands for its components too. With finish, each first jumps to its end, except one that loops for ever, which stops where it stands. Returns how many there were; 0 when the target has none. Defaults: finish = false.
Engine.EngineObject = {}
