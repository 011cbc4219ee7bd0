---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.CallbackListOfSingle
---@field AddListener fun(self: Engine.CallbackListOfSingle, listener: fun(obj: number))
---@field Invoke fun(self: Engine.CallbackListOfSingle, value: number)
---@field New fun(): Engine.CallbackListOfSingle
---@field RemoveAllListeners fun(self: Engine.CallbackListOfSingle)
---@field RemoveListener fun(self: Engine.CallbackListOfSingle, listener: fun(obj: number))
Engine.CallbackListOfSingle = {}
