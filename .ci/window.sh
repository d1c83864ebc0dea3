# What the real-window run is written with: a private display, the game in it, the mouse, and a look at the picture.

scratch=$(mktemp -d)
export XDG_DATA_HOME=$scratch/data
program=artifacts/bin/Thornwick.Desktop/release/Thornwick.dll
game='' server=''
trap 'kill $game $server 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

pass() { echo "ok: $*"; }

fail() {
  echo "FAILED: $*" >&2
  cat "$scratch/stderr" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: waits until the command succeeds, for $patience seconds (30 unless it is set).
eventually() {
  local what=$1 deadline=$((SECONDS + ${patience:-30}))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "waited in vain until $what"
    sleep 0.05
  done
}

# start_display [XVFB OPTION...]
start_display() {
  [[ -z $server ]] || { kill "$server"; wait "$server" || true; }
  rm -f "$scratch/display"
  Xvfb -displayfd 3 -noreset -screen 0 1920x1200x24 "$@" 3>"$scratch/display" 2>/dev/null &
  server=$!
  eventually "the display is up" test -s "$scratch/display"
  DISPLAY=:$(<"$scratch/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
}

# start_game [NAME=VALUE...]: starts it with these settings.
start_game() {
  env "$@" dotnet "$program" 2>"$scratch/stderr" &
  game=$!
  eventually "the window shows a picture" is_painted
}

stop_game() {
  kill "$game" || fail "the game ended by itself"
  wait "$game" || true
  game=''
  if grep -q '^Fault' "$scratch/stderr"; then fail "a hook faulted"; fi
}

is_painted() {
  window=$(xdotool search --onlyvisible --name '^Thornwick$') && (($(import -silent -window "$window" -format %k info: 2>/dev/null || echo 0) > 100))
}

resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"; }

# place_of PATH [SCRIPT LINE...]: where that object is on the game's screen after those lines, as "X Y".
place_of() {
  printf '%s\n' "${@:2}" 'wait 2' state | ./dev play - |
    jq -er --arg path "/$1" 'first(.objects[] | select(.path | endswith($path))) | "\(.x | round) \(.y | round)"'
}

# in_window X Y: the pixel of the letterboxed window that shows this point of the game's 1600x900 screen.
in_window() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local shown=$((WIDTH * 9 < HEIGHT * 16 ? WIDTH : HEIGHT * 16 / 9))
  echo $((WIDTH / 2 + ($1 - 800) * shown / 1600)) $((HEIGHT / 2 + ($2 - 450) * shown / 1600))
}

# click X Y: down and up with no time between.
click() { xdotool mousemove --window "$window" $(in_window "$1" "$2") mousedown 1 mouseup 1; }

# look X Y: a fingerprint of the picture around that point.
look() {
  local x y
  read -r x y < <(in_window "$1" "$2")
  import -silent -window "$window" -crop "20x20+$((x - 10))+$((y - 10))" -format '%#' info:
}

looks_like() { [[ $(look "$1" "$2") == "$3" ]]; }

looks_unlike() { ! looks_like "$@"; }

# look_at_rest X Y: the same as look, once nothing moves there.
look_at_rest() {
  local seen
  is_still() { seen=$(look "$@") && sleep 0.7 && looks_like "$@" "$seen"; }
  eventually "the picture at $* is at rest" is_still "$@"
  echo "$seen"
}
