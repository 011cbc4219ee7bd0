---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CallbackListOfBoolean
---@field AddListener fun(self: Engine.CallbackListOfBoolean, listener: fun(obj: boolean))
---@field Invoke fun(self: Engine.CallbackListOfBoolean, value: boolean)
---@field New fun(): Engine.CallbackListOfBoolean
---@field RemoveAllListeners fun(self: Engine.CallbackListOfBoolean)
---@field RemoveListener fun(self: Engine.CallbackListOfBoolean, listener: fun(obj: boolean))
Engine.CallbackListOfBoolean = {}
