---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CallbackListOfVector2
---@field AddListener fun(self: Engine.CallbackListOfVector2, listener: fun(obj: Engine.Vector2))
---@field Invoke fun(self: Engine.CallbackListOfVector2, value: Engine.Vector2)
---@field New fun(): Engine.CallbackListOfVector2
---@field RemoveAllListeners fun(self: Engine.CallbackListOfVector2)
---@field RemoveListener fun(self: Engine.CallbackListOfVector2, listener: fun(obj: Engine.Vector2))
Engine.CallbackListOfVector2 = {}
