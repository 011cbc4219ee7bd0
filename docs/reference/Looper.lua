---@meta
-- The scripts' frame events. The component LuaLooper, which the shell puts in the start-up scene, fires them; a
-- restart of the scripts drops every listener.

---One of the frame events: a list of listeners, called in the order they were added. An error in a listener is
---logged with its traceback, and the others are still called; the same error again in the same frame is only counted,
---and one line at the frame's end sums the repeats up. Listeners that take more than 16 ms of one frame leave the rest
---to the next frame, where the firing goes on from where it stopped: each is still called in turn, once every few
---frames. The fixed steps of one frame share those 16 ms, and each calls at least one listener.
---@class LooperEvent
local LooperEvent = {}

---Subscribes a listener from the next firing on; one that is already subscribed with the same owner stays once. With
---an owner, the listener is called as a method: listener(owner, ...). A listener that is not a function, or a call with
---'.' in place of ':', is an error, and so is a new one while as many listeners live in all events as the setting
---SCRIPT_LISTENER_LIMIT of Datas/app.iex allows (100000 unless set).
---@param listener function
---@param owner? any
function LooperEvent:Add(listener, owner) end

---Unsubscribes at once, even during a firing. A listener that was never added, or that was added with another owner,
---is ignored.
---@param listener function
---@param owner? any
function LooperEvent:Remove(listener, owner) end

---@class Looper
Looper = {
    ---Every frame, before the routines step, with the scaled and the unscaled seconds since the last frame:
    ---listener(delta, unscaledDelta). A time scale of 0 makes delta 0.
    ---@type LooperEvent
    Update = {},
    ---Every frame, after every component's frame step, with the same two arguments.
    ---@type LooperEvent
    LateUpdate = {},
    ---Every fixed step of 0.02 s of scaled time, with its length: listener(delta). A frame may have none, one or
    ---several.
    ---@type LooperEvent
    FixedUpdate = {},
}
