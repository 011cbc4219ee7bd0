---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.EngineObject
---@field awaitsDestruction boolean # read-only
---@field id integer # read-only
---@field name string
---@field Destroy fun(self: Engine.EngineObject)
---@field DestroyNow fun(self: Engine.EngineObject)
---@field Exists fun(self: Engine.EngineObject?): boolean
---@field KillTweens fun(self: Engine.EngineObject, finish?: boolean): integer
Engine.EngineObject = {}
