---@meta
-- Generated from the bindings. Do not edit.

--- Reports clicks and long presses to callbacks. It can pass the pointer's events, drags too, to what the pointer would have reached without it.
---@class UIEventTouchClick : Engine.Component
---@field LongPressTime number # In seconds; 0 or less makes every press a long one.
---@field audioId string? # For the scripts' own use.
---@field canPassEvent boolean # Also hands its presses, releases, clicks and drags to what the pointer would have reached without it, never to an object named "GuidePanel"; off unless set.
---@field ctrlName string? # For the scripts' own use.
---@field onClick (fun(obj: Engine.SceneObject))? # Called with its object at a click that no long press came before; nil unless the scripts set it.
---@field onLongPress (fun(obj: Engine.SceneObject))? # Called with its object when a press has lasted LongPressTime; nil unless the scripts set it.
---@field onPassClick (fun(obj: Engine.SceneObject))? # Called with the object below, just before that gets a passed click.
---@field OnBeginDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent) # Passes the start of a drag on, with canPassEvent.
---@field OnDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent) # Passes a step of a drag on, with canPassEvent.
---@field OnEndDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent) # Passes the end of a drag on, with canPassEvent.
---@field OnPointerClick fun(self: UIEventTouchClick, pointer: Engine.PointerEvent) # A click: calls onClick unless a long press came before, or while a passed drag has not ended.
---@field OnPointerDown fun(self: UIEventTouchClick, pointer: Engine.PointerEvent) # A press: starts waiting LongPressTime seconds for a long press.
---@field OnPointerUp fun(self: UIEventTouchClick, pointer: Engine.PointerEvent) # A release: stops waiting for a long press.
---@field OnTriggerLongPress fun(self: UIEventTouchClick) # A script that calls it ahead of the timer gets no second report when that fires.
UIEventTouchClick = {}
