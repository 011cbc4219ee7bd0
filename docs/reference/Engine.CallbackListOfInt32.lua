---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CallbackListOfInt32
---@field AddListener fun(self: Engine.CallbackListOfInt32, listener: fun(obj: integer))
---@field Invoke fun(self: Engine.CallbackListOfInt32, value: integer)
---@field New fun(): Engine.CallbackListOfInt32
---@field RemoveAllListeners fun(self: Engine.CallbackListOfInt32)
---@field RemoveListener fun(self: Engine.CallbackListOfInt32, listener: fun(obj: integer))
Engine.CallbackListOfInt32 = {}
