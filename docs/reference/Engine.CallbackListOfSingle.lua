---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Functions that a control calls with a value when it is used, such as a slider's new value.
---@class Engine.CallbackListOfSingle
---@field AddListener fun(self: Engine.CallbackListOfSingle, listener: fun(obj: number)) # Calls the function at every use, after those already added; a function added twice is called twice. Nil is an error.
---@field Invoke fun(self: Engine.CallbackListOfSingle, value: number) # Calls the template's calls, then the listeners with the value, as a use of the control does. The listeners are those there at the start of the call: one added or removed meanwhile counts from the next. One that raises an error is logged, and the others still run.
---@field New fun(): Engine.CallbackListOfSingle # A new Engine.CallbackListOfSingle of its own, with nothing set yet.
---@field RemoveAllListeners fun(self: Engine.CallbackListOfSingle) # Stops calling every added function. The template's calls stay.
---@field RemoveListener fun(self: Engine.CallbackListOfSingle, listener: fun(obj: number)) # Stops calling the function, every time it was added; one never added changes nothing. The template's calls stay.
Engine.CallbackListOfSingle = {}
