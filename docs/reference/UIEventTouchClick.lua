---@meta
-- Generated from the bindings. Do not edit.

--- Reports clicks and long presses to callbacks. It can pass the pointer's events, drags too, to what the pointer would have reached without it.
---@class UIEventTouchClick : Engine.Component
---@field LongPressTime number # In seconds; 0 or less makes every press a long one.
---@field audioId string? # For the scripts' own use.
---@field canPassEvent boolean
---@field ctrlName string? # For the scripts' own use.
---@field onClick (fun(obj: Engine.SceneObject))?
---@field onLongPress (fun(obj: Engine.SceneObject))?
---@field onPassClick (fun(obj: Engine.SceneObject))? # Called with the object below, just before that gets a passed click.
---@field OnBeginDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnPointerClick fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnPointerDown fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnTriggerLongPress fun(self: UIEventTouchClick) # A script that calls it ahead of the timer gets no second report when that fires.
UIEventTouchClick = {}
